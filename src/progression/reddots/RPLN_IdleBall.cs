/// <summary>The idle-ball scene's dot: on the stages reached, an upgrade is affordable or a coin waits.</summary>
public class RPLN_IdleBall : RedPointLogicNode
{
    static IdleBall Table => DataTables.I.Get<IdleBall>();
    static SettingNode_IdleBall Record => GlobalSetting.Get<SettingNode_IdleBall>();

    public override void OnInit() =>
        Watch(RP_SendId.IdleBall, counters: 2, RP_ChangeId.IdleBallStatus, RP_ChangeId.Money);

    public override void OnChange(RP_ChangeId changeId, bool isSend)
    {
        int reached = LevelSetting.GetLevelLastId(LevelType.Normal);
        // The reached stages' lengths are summed and slots numbered from 0 across them: lengths 3
        // and 4 give slots 0 to 6. The record's lists and IdleInfo must have a row for each.
        var slots = Enumerable.Range(0, Table.MapInfo.Where(map => reached >= map.unlock_level).Sum(map => map.len));
        // Each change refreshes its own counter and leaves the other as it was. Watch runs this
        // once per change, so both are set at the start.
        if (changeId == RP_ChangeId.Money)
            SetCounter(0, slots.Any(CanUpgrade));
        else
            SetCounter(1, slots.Any(HasCoin));
        Publish(isSend);
    }

    static bool CanUpgrade(int slot)
    {
        int level = Record.dataList[slot].level;
        var info = Table.IdleInfo[slot];
        // The price rises linearly: at level 3, a start price of 100 and a step of 50 ask for 250
        // coins.
        return level < Record.LevelMax[slot]
            && GameDefine.money >= info.upgrade_start_price + level * info.upgrade_value;
    }

    /// <summary>
    /// A null row fails the pattern and counts as no coin.
    /// </summary>
    static bool HasCoin(int slot) => Record.dataList[slot] is { status: 1 } data && data.moneyStatus.Contains(1);
}
