using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rv.Sdk.Helper;

/// <summary>Reads the deployment data of the services from the JSON files of "assets/Services".</summary>
static partial class ServiceSettings
{
    public static T Read<T>(string name) =>
        (T?)
            JsonSerializer.Deserialize(
                File.ReadAllText(Assets.FullPath($"Services/{name}.json")),
                typeof(T),
                SettingsJson.Default
            )
        ?? throw new InvalidDataException($"{name} is empty.");

    // Made as the program is built, so that the first frame does not spend its time looking the types over.
    [JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(RvSdkSetting))]
    [JsonSerializable(typeof(PrivacyViewSetting.Setting))]
    sealed partial class SettingsJson : JsonSerializerContext;
}
