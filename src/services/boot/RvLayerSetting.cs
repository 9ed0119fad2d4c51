namespace Rv.Sdk.Helper;

/// <summary>A project's names of layers and tags, as editor data. The running game does not read it.</summary>
public sealed class RvLayerSetting
{
    public string[] layers = [];
    public string[] tags = [];
    public string[] sortingLayers = [];
}
