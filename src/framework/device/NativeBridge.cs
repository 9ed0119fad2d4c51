using System.Globalization;

namespace RvFramework.Core;

/// <summary>Reads the codes out of a locale such as "zh-Hant-TW". A code that it lacks is the empty text.</summary>
public sealed class NativeBridge(CultureInfo locale)
{
    readonly string[] parts = locale.Name.Split('-');

    public string GetDeviceCountry() => parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    public string GetDeviceLanguage() => parts[0];
}
