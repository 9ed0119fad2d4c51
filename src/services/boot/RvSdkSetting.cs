/*
 * Finds a platform's row in the data read from Services/RvSdkSetting.json and hands out its keys.
 * The first matching row wins, and a platform without a row gives null from each lookup.
 */
namespace Rv.Sdk.Helper;

/// <summary>The identifiers that the outside services know the game by, for each platform.</summary>
public sealed class RvSdkSetting
{
    public RvSdkSettingNode[] data = [];

    public RvSdkSettingNode? GetData(SdkPlatform platform) => Array.Find(data, node => node.platform == platform);

    public string? GetMediationKey(SdkPlatform platform) => GetData(platform)?.MediationKey;

    public string? GetAdNetworkId(SdkPlatform platform) => GetData(platform)?.AdNetworkAppId;

    /// <summary>
    /// The order is fixed: product key, then secret key.
    /// </summary>
    public string[]? GetProductKeys(SdkPlatform platform) =>
        GetData(platform) is { } node ? [node.ProductKey, node.ProductSecretKey] : null;

    [Asset(nameof(RvSdkSetting))]
    static RvSdkSetting Read() => ServiceSettings.Read<RvSdkSetting>(nameof(RvSdkSetting));
}
