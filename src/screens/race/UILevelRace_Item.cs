/// <summary>One racer's lane: who it is, and how near the goal.</summary>
public partial class UILevelRace_Item : Component
{
    public Label Text_Name = null!;
    public Label Text_Level = null!;
    public UIHeadImage HeadImage = null!;
    public RvLerpBase Progress = null!;

    /// <summary>The position it shows; 0 is the leader's.</summary>
    public int Id;
    public bool IsPlayer;

    private Image face = null!;

    // The card of the other racers' lanes; none on a line, where only the player's shows one.
    private Sprite? plainFace;

    /// <summary>Fills lanes with the standing, the leader first.</summary>
    public static void UpdateAll(UILevelRace_Item[] lanes, SettingNode_LeveRace record, int goal)
    {
        for (int position = 0; position < lanes.Length; position++)
            lanes[position].UpdateItem(record, position, goal);
    }

    public void UpdateItem(SettingNode_LeveRace record, int position, int goal)
    {
        Id = position;
        int slot = record.SortIds[position];
        int nameId = record.NameIds[slot];
        int count = Math.Clamp(record.LevelCounts[slot], 0, goal);
        IsPlayer = nameId < 0;
        Text_Name.Text = record.GetName(nameId);
        LeagueKit.PaintName(Text_Name, IsPlayer);
        Text_Level.Text = FormattableString.Invariant($"{count}/{goal}");
        Text_Level.OutlineColor = Text_Level.ShadowColor = IsPlayer ? LeagueKit.PlayerOutline : Palette.Ink;
        face.Sprite = IsPlayer ? LeagueKit.PlayerTone.Card : plainFace ?? face.Sprite;
        face.Enabled = IsPlayer || plainFace is not null;
        HeadImage.SetHeadInfo(record.GetHead(nameId));
        Progress.Interpolation = (float)count / goal;
    }
}
