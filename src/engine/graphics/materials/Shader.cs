using System.Globalization;
using System.Text;

namespace Rollhome.Engine;

public enum Blend
{
    Off,

    /// <summary>Premultiplied alpha; a pixel with alpha 0 adds its colour.</summary>
    Alpha,
    Additive,
}

/// <summary>How the band that smooths a mesh's outline is shaded, to match the mesh.</summary>
public enum Outline
{
    None,
    Glossy,
    Matte,
}

/// <summary>
/// A GLSL program from "Shaders/NAME.glsl". One file holds both stages, under <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c>; <c>PASS</c> is the pass's number, and <c>TEXTURED</c> is defined when there is a main texture.
/// <c>#include "NAME"</c> reads from "Shaders/Include", where Surface, Canvas and Screen supply the usual vertex stages.
/// A uniform's initial value is its default. Drawing state is set by lines such as <c>#pragma queue 3000</c>,
/// <c>blend alpha</c>, <c>passes 2</c>, <c>outline glossy</c>,
/// <c>depthwrite off</c>, <c>depthtest off</c> and <c>cull off</c>.
/// </summary>
public sealed class Shader
{
    private const string Folder = "Shaders/";

    // Kept so that asking for a shader every frame makes no new string.
    private static readonly Dictionary<string, string> Paths = [];

    public Shader(string name, string text)
    {
        Name = name;
        var source = new StringBuilder();
        Read(text, source);
        Source = source.ToString();
        ReadsTime = Source.Split("_Time").Length > 2;
    }

    public string Name { get; }

    /// <summary>The text with its includes filled in.</summary>
    public string Source { get; }

    public int Queue { get; private set; } = DrawQueue.Opaque;
    public int PassCount { get; private set; } = 1;
    public Blend Blend { get; private set; }
    public Outline Outline { get; private set; }
    public bool WritesDepth { get; private set; } = true;
    public bool TestsDepth { get; private set; } = true;
    public bool CullsBackFaces { get; private set; } = true;

    internal Material SharedMaterial => field ??= new Material(this);

    /// <summary>Whether the source uses the clock beyond declaring it, so that its picture may change by itself.</summary>
    internal bool ReadsTime { get; }

    /// <summary>The shader of that name, such as "Lit" or "UI/Grid".</summary>
    public static Shader Named(string name) =>
        Assets.Require<Shader>(Paths.TryGetValue(name, out string? path) ? path : Paths[name] = Folder + name);

    internal static Shader FromFile(string file) => new(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));

    private void Read(string text, StringBuilder source)
    {
        foreach (string line in text.Split('\n'))
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                case ["#include", string name]:
                    Read(File.ReadAllText(Assets.FullPath($"{Folder}Include/{name.Trim('"')}.glsl")), source);
                    break;
                case ["#pragma", string setting, string value]:
                    Apply(setting, value);
                    break;
                default:
                    source.Append(line).Append('\n');
                    break;
            }
        }
    }

    private void Apply(string setting, string value)
    {
        switch (setting)
        {
            case "queue":
                Queue = int.Parse(value, CultureInfo.InvariantCulture);
                break;
            case "passes":
                PassCount = int.Parse(value, CultureInfo.InvariantCulture);
                break;
            case "blend":
                Blend = Enum.Parse<Blend>(value, ignoreCase: true);
                break;
            case "outline":
                Outline = Enum.Parse<Outline>(value, ignoreCase: true);
                break;
            case "depthwrite":
                WritesDepth = value != "off";
                break;
            case "depthtest":
                TestsDepth = value != "off";
                break;
            case "cull":
                CullsBackFaces = value != "off";
                break;
            default:
                throw new FormatException($"The shader {Name} has an unknown setting, \"{setting}\".");
        }
    }
}
