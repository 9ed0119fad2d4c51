/// <summary>
/// The balls that are built from parts. Won levels bring parts, each takes a wall-clock wait to install, and a
/// finished ball earns coins every hour. Every array has one entry per ball; an id outside the table does nothing.
/// </summary>
public class SettingNode_PartialBall : GlobalSettingNode
{
    const int SecondsInHour = 3600;

    public int[] install_count = [];

    /// <summary>Parts held and not yet installed.</summary>
    public int[] get_count = [];

    /// <summary>A <see cref="PartialBallStatus"/>.</summary>
    public int[] status = [];
    public int[] max_count = [];

    /// <summary>The ball that receives new parts; outside the table when every ball has all of its own.</summary>
    public int index;

    public override void Read()
    {
        max_count = [.. DataTables.I.GetArray<Partial_Ball>().Select(ball => ball.install_duration.Length)];
        install_count = GetOrResize(nameof(install_count), null, max_count.Length);
        get_count = GetOrResize(nameof(get_count), null, max_count.Length);
        status = GetOrResize(nameof(status), null, max_count.Length);
        index = -1;
        for (int id = 0; id < max_count.Length; id++)
        {
            KeepInRange(id);
            if (index < 0 && install_count[id] + get_count[id] < max_count[id])
                index = id;
        }
    }

    public override void Save()
    {
        Write(nameof(install_count), install_count);
        Write(nameof(get_count), get_count);
        Write(nameof(status), status);
        base.Save();
    }

    public bool IsEnd(int i) => i < 0 || i >= max_count.Length;

    public bool IsInstallAll(int id) => !IsEnd(id) && install_count[id] == max_count[id];

    /// <summary>Gives parts to the first ball that still lacks some.</summary>
    public void AddPart(int part)
    {
        while (!IsEnd(index) && get_count[index] >= PartsToInstall(index))
            index++;
        if (IsEnd(index))
            return;
        get_count[index] += part;
        RedPointManager.OnChange(RP_ChangeId.CollectStatus);
        Save();
    }

    public void install_part_start(int id)
    {
        if (IsEnd(id))
            return;
        if (get_count[id] > 0 && status[id] == PartialBallStatus.Idle)
        {
            get_count[id]--;
            int hours = DataTables.I.GetFromArray<Partial_Ball>(id).install_duration[install_count[id]];
            BeginWait(id, PartialBallStatus.Installing, hours);
        }
        SaveAndDump();
    }

    /// <summary>Finishes the install that is under way.</summary>
    public void install_part(int id)
    {
        if (IsEnd(id))
            return;
        if (status[id] == PartialBallStatus.Installing)
        {
            install_count[id]++;
            status[id] = IsInstallAll(id) ? PartialBallStatus.Ready : PartialBallStatus.Idle;
        }
        SaveAndDump();
    }

    /// <summary>Notes that the earnings were collected. The caller pays the coins.</summary>
    public void get_money(int id)
    {
        if (IsEnd(id))
            return;
        if (status[id] == PartialBallStatus.Ready)
            BeginWait(id, PartialBallStatus.Collected, hours: 1);
        SaveAndDump();
    }

    public void get_money_ready(int id, bool isCheckRed)
    {
        if (IsEnd(id))
            return;
        if (status[id] == PartialBallStatus.Collected)
        {
            status[id] = PartialBallStatus.Ready;
            if (isCheckRed)
                RedPointManager.OnChange(RP_ChangeId.CollectStatus);
        }
        Save();
    }

    public void BeginTimerCoutndown(int id, int hours)
    {
        if (!IsEnd(id))
            TimerCountdown.I.Begin(TCDItem.Collect.Key(id), hours * SecondsInHour);
    }

    /// <summary>Ends a ball's wait now, as if its time had passed.</summary>
    public void CloseTimerCountdown(int id)
    {
        if (!IsEnd(id))
            TimerCountdown.I.GetNode(TCDItem.Collect.Key(id)).End(isInit: false);
    }

    /// <summary>The parts whose install has not begun, whether they are held or still to be found.</summary>
    int PartsToInstall(int id) =>
        max_count[id] - install_count[id] - (status[id] == PartialBallStatus.Installing ? 1 : 0);

    void BeginWait(int id, int waiting, int hours)
    {
        status[id] = waiting;
        BeginTimerCoutndown(id, hours);
        RedPointManager.OnChange(RP_ChangeId.CollectStatus);
    }

    void KeepInRange(int id)
    {
        install_count[id] = StoredValue.InRange(Key(nameof(install_count)), install_count[id], 0, max: max_count[id]);
        var (resting, waiting) = IsInstallAll(id)
            ? (PartialBallStatus.Ready, PartialBallStatus.Collected)
            : (PartialBallStatus.Idle, PartialBallStatus.Installing);
        status[id] = StoredValue.InRange(Key(nameof(status)), status[id], resting, resting, waiting);
        get_count[id] = StoredValue.InRange(Key(nameof(get_count)), get_count[id], 0, max: PartsToInstall(id));
    }
}
