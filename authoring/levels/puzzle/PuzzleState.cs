namespace Rollhome.LevelMaker;

/// <summary>A board at rest. The default is the board as a level starts.</summary>
/// <param name="Home">Bit g is set while group g rests in its hole.</param>
/// <param name="OpenColumns">Bit g is set once the column on the path of group g is open.</param>
/// <param name="BarriersFlipped">Every barrier stands the other way than it started.</param>
public readonly record struct PuzzleState(ulong Home, ulong OpenColumns, bool BarriersFlipped)
{
    public bool IsHome(int group) => (Home >> group & 1) != 0;
}
