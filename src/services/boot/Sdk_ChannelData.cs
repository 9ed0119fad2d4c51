namespace Rv.Sdk.Helper;

/// <summary>The channel that analytics files this run under: the game's version, once the services have booted.</summary>
public sealed class Sdk_ChannelData
{
    public string channel = "pc";
}
