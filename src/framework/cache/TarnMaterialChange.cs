namespace RvFramework.Core;

/// <summary>As it starts, gives a renderer the material that a value of the default cache group names.</summary>
public sealed class TarnMaterialChange : Component, IResLoadCallback
{
    /// <summary>By default the one on its own object, which must be added first.</summary>
    public Renderer renderer = null!;

    /// <summary>The resource folder of the materials.</summary>
    public string path = "Material";
    public string key = "HairName";

    public void OnLoad(string path, object? obj, object? data) => renderer.Material = obj as Material;

    protected override void Attached() => renderer ??= Get<Renderer>()!;

    protected override void Started()
    {
        if (CacheManager.Default.GetString(key) is { Length: > 0 } name)
            ResManager.instance.LoadRes($"{path}/{name}", 1, this, _isInstantiate: false);
    }
}
