/// <summary>One idle slot's income: every period puts a coin pickup back, until all six are there.</summary>
public class TimerCountdownNode_IdleBall : TimerCountdownNode
{
    /// <summary>The slot's number.</summary>
    public int Id;

    static SettingNode_IdleBall Slots => GlobalSetting.Get<SettingNode_IdleBall>();

    int[] Pickups => Slots.dataList[Id].moneyStatus;

    public override void OnInit()
    {
        if (IsRunning || (time > 0 && !Pickups.Contains(1)))
            CalcTime();
    }

    public override void OnEnd(bool isInit)
    {
        if (ExecEnd(1))
            root.Begin(key, DataTables.I.Get<IdleBall>().IdleInfo[Id].earning_minute * 60);
        RedPointManager.OnChange(RP_ChangeId.IdleBallStatus);
    }

    /// <summary>Fills so many empty pickups, saves them, and tells whether any is still empty.</summary>
    public bool ExecEnd(int count)
    {
        int[] pickups = Pickups;
        for (int i = 0; i < pickups.Length && count > 0; i++)
        {
            if (pickups[i] != 0)
                continue;
            pickups[i] = 1;
            count--;
        }
        Slots.Save();
        return pickups.Contains(0);
    }

    /// <summary>Catches up on all the periods that passed while the game was closed.</summary>
    public void CalcTime()
    {
        var (periods, rest) = Math.DivRem(Elapsed(), time);
        root.isDirty = true;
        if (periods > 0 && !ExecEnd((int)Math.Min(periods, int.MaxValue)))
        {
            status = TimerCountdownStatus.Idle;
            return;
        }
        timestamp += periods * time;
        countdown = (int)(time - rest);
        status = TimerCountdownStatus.Loop;
        root.AddToUpdate(this);
    }
}
