namespace Rollhome.LevelMaker;

/// <summary>The normal levels drawn by hand: the tutorial, and a small level for each new thing.</summary>
public static class Lessons
{
    // The number of the normal level, counted from 1, that introduces each thing: the game names it there.
    public const int LongGroup = LevelTips.LongGroup;
    public const int MoveBack = LevelTips.MoveBack;
    public const int Barrier = LevelTips.Barrier;
    public const int Column = LevelTips.Column;
    public const int Light = LevelTips.Light;
    public const int Pedestrian = LevelTips.Pedestrian;

    /// <summary>The level of that number, or null when the maker lays it out.</summary>
    public static Recipe? For(int number) =>
        number switch
        {
            // A ball in the way must leave first.
            1 => Drawn("2,0 U5", "0,5 D5 R4 U5"),
            // A hole in the way must be filled last.
            2 => Drawn("2,1 L2 U4", "2,0 U5", "4,0 U4 L2"),
            // Without the hand: unwind the chain from its free end.
            3 => Drawn("0,0 U5 R4", "2,3 D3", "0,3 R4 D3"),
            4 => Drawn("3,3 D3 L3", "4,0 U3 L3", "1,1 U3 R3", "3,1 L3 U3"),
            LongGroup => Drawn("0,3 D2 R4 U2", "long 2,0 U5", "0,5 D1 R4 U1"),
            MoveBack => Drawn("0,4 R4", "2,0 U2 L2 U3", "4,5 D5 L4") with { MovesBack = 1 },
            Barrier => Drawn("0,5 D2 shut D2", "2,0 U5", "0,0 R4 U3 open U2"),
            Column => Drawn("1,0 U2 column:1 U2 L1", "4,5 L4", "4,1 L1 U2 column:3 U2", "0,0 R4"),
            Light => Drawn("0,0 U2 red U3 R3", "4,5 D3 green D2 L3", "2,0 U5"),
            Pedestrian => Drawn("1,0 U5 L1", "4,5 L1 D5", "0,0 R4", "walk 0,3 R4"),
            _ => null,
        };

    static Recipe Drawn(params string[] sketch) => new(0) { Sketch = sketch, MostBlindChance = 1 };
}
