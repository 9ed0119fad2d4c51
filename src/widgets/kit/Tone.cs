using System.Text.RegularExpressions;

/// <summary>One colour of the palette in its shades, and the kit's pieces painted in it.</summary>
public sealed partial class Tone(string name, uint light, uint middle, uint dark, uint deep)
{
    private const string Folder = "Art/Kit/Toned/";

    private readonly string[] shades = [$"#{light:x6}", $"#{middle:x6}", $"#{dark:x6}", $"#{deep:x6}"];

    public string Name => name;
    public Color Light { get; } = Color.Hex(light);
    public Color Base { get; } = Color.Hex(middle);
    public Color Dark { get; } = Color.Hex(dark);

    /// <summary>Glossy, with a lip.</summary>
    public Sprite Button => Piece(nameof(Button));

    /// <summary>A glossy disc.</summary>
    public Sprite Round => Piece(nameof(Round));

    /// <summary>Matt, with small corners: cards, cells and list rows.</summary>
    public Sprite Card => Piece(nameof(Card));

    /// <summary>Matt, with large corners.</summary>
    public Sprite Panel => Piece(nameof(Panel));

    /// <summary>A frame around cream paper.</summary>
    public Sprite Dialog => Piece(nameof(Dialog));

    public Sprite Ribbon => Piece(nameof(Ribbon));

    /// <summary>The filling of a progress bar.</summary>
    public Sprite Fill => Piece(nameof(Fill));

    /// <summary>A small outlined capsule.</summary>
    public Sprite Tag => Piece(nameof(Tag));

    /// <summary>An opaque backdrop for the whole canvas.</summary>
    public Sprite Page => Piece(nameof(Page));

    /// <summary>Each piece is drawn once, in blue; "Button/Green" is that drawing with its shades exchanged.</summary>
    [AssetFamily(Folder)]
    private static object? Paint(string path)
    {
        if (path.Split('/') is not [var piece, var toneName])
            return null;
        Tone? tone = Palette.Tones.FirstOrDefault(candidate => candidate.Name == toneName);
        string file = Assets.FullPath($"{Folder}{piece}.svg");
        if (tone is null || !File.Exists(file))
            return null;
        return Sprite.FromSvg(piece + toneName, HexColour().Replace(File.ReadAllText(file), tone.Exchange));
    }

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColour();

    private string Exchange(Match colour) =>
        shades.ElementAtOrDefault(Array.IndexOf(Palette.Blue.shades, colour.Value)) ?? colour.Value;

    private Sprite Piece(string piece) => Assets.Require<Sprite>($"{Folder}{piece}/{name}");
}
