namespace Rollhome.LevelMaker;

/// <summary>Normal levels whose picture is drawn by hand. The maker decides which way each path runs.</summary>
public static class Figures
{
    /// <summary>A cup on its stem, with two hooks caught across it.</summary>
    static readonly string[] Goblet = ["0,5 D5 R4 U5", "2,0 U4", "0,2 R3 U3", "4,3 L3 U2"];

    static readonly string[] Window = ["0,0 U5 R3", "4,5 D5 L3", "0,2 R2 D2", "4,3 L2 U2"];

    /// <summary>Two frames and two hooks about a short bar, the same upside down.</summary>
    static readonly string[] Spindle = ["2,2 U2", "0,6 D6 R1", "4,0 U6 L1", "0,4 R3 D3", "4,2 L3 U3"];

    static readonly string[] Ladder = ["0,0 R1 U6 L1", "5,0 L1 U6 R1", "0,1 R4", "1,3 R3", "5,5 L4"];

    static readonly string[] Lyre = ["0,5 D5 R6 U5", "0,7 D1 R6 U1", "2,0 U6", "4,0 U6", "1,6 D4 R1", "5,6 D4 L1"];

    /// <summary>Three pairs of hooks, each pair the same upside down.</summary>
    static readonly string[] Crossroads =
    [
        "0,6 D5 R2",
        "5,0 U5 L2",
        "1,0 U4 R3",
        "4,6 D4 L3",
        "0,3 R2 D3",
        "5,3 L2 U3",
    ];

    static readonly string[] Chandelier =
    [
        "0,7 D2 R2 U2",
        "4,7 D2 R2 U2",
        "1,5 D2 R4 U2",
        "3,7 D4",
        "2,3 D2 L2 U2",
        "4,3 D2 R2 U2",
        "1,1 D1 R4 U1",
    ];

    static readonly string[] Rainbow =
    [
        "0,0 R6",
        "2,0 U5 R2 D3",
        "5,0 U6 L4 D5",
        "0,3 U4 R6 D6",
        "0,2 R5",
        "1,4 R5",
        "3,0 U4",
    ];

    /// <summary>The figure of the level of that number, or null when the maker lays it out.</summary>
    public static Recipe? For(int number) =>
        number switch
        {
            5 => Drawn(Window),
            10 => Drawn(Ladder),
            11 => Drawn(Goblet),
            13 => Drawn(Spindle),
            16 => Drawn(Lyre),
            18 => Drawn(Crossroads) with { Barriers = 2 },
            20 => Drawn(Chandelier),
            31 => Drawn(Rainbow),
            _ => null,
        };

    static Recipe Drawn(string[] figure) => new(figure.Length) { Figure = figure };
}
