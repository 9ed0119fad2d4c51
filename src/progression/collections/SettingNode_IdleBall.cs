/// <summary>The eight income slots of the idle-ball scene. A new player has the first one unlocked.</summary>
public class SettingNode_IdleBall : GlobalSettingNode
{
    const int SlotCount = 8;

    public SN_IdleBallData[] dataList = [];

    /// <summary>By slot: its highest upgrade level, which shows the last ball of its set.</summary>
    public int[] LevelMax = [];

    public override void Read()
    {
        var sets = DataTables.I.Get<Ball>().BallGroup;
        var slots = DataTables.I.Get<IdleBall>().IdleInfo;
        LevelMax = [.. slots.Take(SlotCount).Select(slot => sets[slot.ball_group].ball_ids.Length - 1)];
        dataList = LoadRows<SN_IdleBallData>(nameof(dataList), SlotCount, FreshSlot, IsSound, out bool isChanged);
        if (isChanged)
            SaveAndDump();
    }

    public override void Save()
    {
        base.Save();
        Write(nameof(dataList), dataList);
    }

    static SN_IdleBallData FreshSlot(int slot) => new() { status = slot == 0 ? 1 : 0 };

    bool IsSound(SN_IdleBallData data, int slot) =>
        data.level >= 0
        && data.level <= LevelMax[slot]
        && (data.status == 1 || (data.status == 0 && slot > 0))
        && data.moneyStatus is { Length: SN_IdleBallData.PickupCount }
        && !data.moneyStatus.ContainsAnyExceptInRange(0, 1);
}
