namespace Rollhome.LevelMaker;

/// <summary>The grid that a board's paths follow.</summary>
public enum Weave
{
    Square,

    /// <summary>The square grid turned by 45 degrees: mirrored paths braid.</summary>
    Diamond,

    /// <summary>Three sets of lines at 60 degrees, within a circle.</summary>
    Honeycomb,

    /// <summary>Rings and spokes.</summary>
    Ring,
}

/// <summary>The look of a board: its grid and the symmetry of its figure.</summary>
/// <param name="Turns">The figure repeats this many times around the centre.</param>
/// <param name="Mirrored">The figure's left half mirrors its right.</param>
public sealed record Style(Weave Weave, int Turns = 1, bool Mirrored = false)
{
    public static readonly Style Free = new(Weave.Square);
    public static readonly Style Butterfly = new(Weave.Square, Mirrored: true);
    public static readonly Style Twins = new(Weave.Square, 2);
    public static readonly Style Tile = new(Weave.Square, 2, true);
    public static readonly Style Pinwheel = new(Weave.Square, 4);
    public static readonly Style Braid = new(Weave.Diamond, Mirrored: true);
    public static readonly Style Zigzag = new(Weave.Diamond, 2);
    public static readonly Style Knot = new(Weave.Diamond, 2, true);
    public static readonly Style Windmill = new(Weave.Diamond, 4);
    public static readonly Style Crest = new(Weave.Honeycomb, Mirrored: true);
    public static readonly Style Trefoil = new(Weave.Honeycomb, 3);
    public static readonly Style Whirl = new(Weave.Ring, 2);
    public static readonly Style Halo = new(Weave.Ring, Mirrored: true);

    /// <summary>How many times the figure holds its motif.</summary>
    public int Copies => Mirrored ? 2 * Turns : Turns;

    /// <summary>The most groups that the style holds within the camera's reach.</summary>
    public int Capacity =>
        Weave switch
        {
            Weave.Square => Turns == 4 ? 16 : 20,
            Weave.Diamond => Turns == 4 ? 9 : 12,
            Weave.Honeycomb => 10,
            _ => 9,
        };

    /// <summary>The most groups, up to a wish, that the figure's symmetry allows.</summary>
    /// <remarks>A small pair of twins has a centre for one odd path to run through.</remarks>
    public int Fit(int groups) => this == Twins && groups <= 7 ? groups : groups / Turns * Turns;
}
