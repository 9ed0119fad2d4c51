namespace Rollhome.Engine;

/// <summary>The sprites under one asset path, by name. Every folder among the assets loads as one.</summary>
public sealed class SpriteAtlas(string path)
{
    public string Name { get; } = Path.GetFileName(path);

    /// <summary>The names of the SVG files in its folder, in order.</summary>
    public IEnumerable<string> FileNames =>
        Directory
            .EnumerateFiles(Assets.FullPath(path), "*.svg")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order();

    /// <summary>The sprite of that name, or null when there is none.</summary>
    public Sprite? Find(string name) => Assets.Load<Sprite>($"{path}/{name}");
}
