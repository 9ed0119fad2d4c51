using System.Reflection;

namespace Rollhome.Engine;

/// <summary>The text of a ".json" or ".txt" asset.</summary>
public sealed record TextFile(string Text);

/// <summary>
/// The game's read-only resources by path, without extension: those registered in code, then the files of the
/// asset folder. Each is made once and kept.
/// </summary>
public static class Assets
{
    /// <summary>What a file becomes, by extension. Each reader is given the file's full path.</summary>
    private static readonly (string Extension, Func<string, object> Read)[] Readers =
    [
        (".wav", SoundClip.Read),
        (".json", file => new TextFile(File.ReadAllText(file))),
        (".svg", Sprite.Read),
        (".txt", file => new TextFile(File.ReadAllText(file))),
        (".glsl", Shader.FromFile),
    ];

    private static readonly Dictionary<string, object?> Loaded = [];
    private static readonly Dictionary<string, Func<object?>> Makers = [];
    private static readonly List<(string Prefix, Func<string, object?> Make)> Families = [];
    private static readonly Dictionary<string, (int Index, Action Build)> SceneBuilders = [];
    private static readonly HashSet<Assembly> Registered = [];
    private static readonly Dictionary<Assembly, Task<(MethodInfo Method, object Attribute)[]>> Scans = [];

    /// <summary>The assemblies that make up the game.</summary>
    public static IEnumerable<Assembly> Assemblies => Registered;

    public static IEnumerable<string> SceneNames => SceneBuilders.Keys;

    /// <summary>The paths of the templates and assets that are registered one by one in code.</summary>
    public static IEnumerable<string> RegisteredPaths => Makers.Keys;

    /// <summary>Registers every template, asset and scene that the assembly marks with an attribute.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;
        foreach (
            (MethodInfo method, object attribute) in Scans.Remove(assembly, out var scan)
                ? scan.GetAwaiter().GetResult()
                : Scan(assembly)
        )
            Register(method, attribute);
    }

    /// <summary>
    /// Has a spare core look the assemblies over for what they register, while the program opens its window; the
    /// registration then only files what was found.
    /// </summary>
    public static void ScanAhead(params Assembly[] assemblies)
    {
        foreach (Assembly assembly in assemblies)
        {
            if (!Registered.Contains(assembly))
                Scans.TryAdd(assembly, Task.Run(() => Scan(assembly)));
        }
    }

    /// <summary>Every static method of the assembly that is marked to be registered, with its marks, in order.</summary>
    private static (MethodInfo Method, object Attribute)[] Scan(Assembly assembly)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The compiler's own types (closures, iterators) hold no static method that could be registered, and only
        // attributes of the engine's kinds are made, as the program starts here.
        IEnumerable<Type> types = assembly.GetTypes().Where(type => !type.Name.StartsWith('<'));
        return
        [
            .. types
                .SelectMany(type => type.GetMethods(Statics))
                .SelectMany(method =>
                    method
                        .GetCustomAttributes(typeof(RegisteredAttribute), inherit: false)
                        .Select(attribute => (method, attribute))
                ),
        ];
    }

    /// <summary>Puts an asset at a path until the engine stops, over whatever is there; null hides it.</summary>
    public static void Put(string path, object? asset) => Loaded[path] = asset;

    /// <summary>The asset at the path, or null when there is none.</summary>
    public static object? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out object? asset))
            Loaded[path] = asset = Make(path);
        return asset;
    }

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Load(path) as T;

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The full name of a file or folder among the assets.</summary>
    public static string FullPath(string relativePath) => Path.Combine(Runtime.Host.AssetFolder, relativePath);

    internal static Action SceneBuilder(string name) =>
        SceneBuilders.TryGetValue(name, out var scene)
            ? scene.Build
            : throw new ArgumentException($"There is no scene named \"{name}\".");

    internal static string SceneName(int index) =>
        SceneBuilders.FirstOrDefault(scene => index >= 0 && scene.Value.Index == index).Key
        ?? throw new ArgumentException($"There is no scene number {index}.");

    internal static void Reset() => Loaded.Clear();

    private static void Register(MethodInfo method, object attribute)
    {
        switch (attribute)
        {
            case TemplateAttribute template:
                Makers.Add(template.Path, () => new Template(method.CreateDelegate<Func<SceneObject>>()));
                break;
            case AssetAttribute asset:
                Makers.Add(asset.Path, () => method.CreateDelegate<Func<object?>>()());
                break;
            case AssetFamilyAttribute family:
                Families.Add((family.Prefix, method.CreateDelegate<Func<string, object?>>()));
                break;
            case SceneAttribute scene:
                SceneBuilders.Add(scene.Name, (scene.Index, method.CreateDelegate<Action>()));
                break;
        }
    }

    private static object? Make(string path)
    {
        if (Makers.TryGetValue(path, out Func<object?>? make))
            return make();
        foreach ((string prefix, Func<string, object?> makeMember) in Families)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && makeMember(path[prefix.Length..]) is { } member)
                return member;
        }
        string stem = FullPath(path);
        foreach ((string extension, Func<string, object> read) in Readers)
        {
            if (File.Exists(stem + extension))
                return read(stem + extension);
        }
        return Directory.Exists(stem) ? new SpriteAtlas(path) : null;
    }
}
