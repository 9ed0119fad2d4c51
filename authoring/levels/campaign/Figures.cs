namespace Rollhome.LevelMaker;

/// <summary>Normal levels whose picture is drawn by hand. The maker decides which way each path runs.</summary>
public static class Figures
{
    static readonly string[] Window = ["0,0 U5 R3", "4,5 D5 L3", "0,2 R2 D2", "4,3 L2 U2"];

    static readonly string[] Ladder = ["0,0 R1 U6 L1", "5,0 L1 U6 R1", "0,1 R4", "1,3 R3", "5,5 L4"];

    static readonly string[] Lyre = ["0,5 D5 R6 U5", "0,7 D1 R6 U1", "2,0 U6", "4,0 U6", "1,6 D4 R1", "5,6 D4 L1"];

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
            16 => Drawn(Lyre),
            20 => Drawn(Chandelier),
            31 => Drawn(Rainbow),
            _ => null,
        };

    static Recipe Drawn(string[] figure) => new(figure.Length) { Figure = figure };
}
