using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rv.Sdk.Helper;

/// <summary>Reads the deployment data of the services from the JSON files of "assets/Services".</summary>
static class ServiceSettings
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Read<T>(string name) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Assets.FullPath($"Services/{name}.json")), Options)
        ?? throw new InvalidDataException($"{name} is empty.");
}
