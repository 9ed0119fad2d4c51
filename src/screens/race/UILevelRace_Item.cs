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
        Text_Name.Color = IsPlayer ? Color.Green : Color.White;
        Text_Level.Text = FormattableString.Invariant($"{count}/{goal}");
        HeadImage.SetHeadInfo(record.GetHead(nameId));
        Progress.Interpolation = (float)count / goal;
    }
}
