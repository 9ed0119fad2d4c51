public delegate void TimerCountdownCallback_Callback(string key, TimerCountdownNode node);

/// <summary>
/// Runs the named wall-clock countdowns. They tick once a second while the game runs, and are recomputed from the
/// clock at start-up and on return from the background, so time spent away counts. One lives for the whole run.
/// </summary>
/// <remarks>
/// Each tick reads the seconds left off the wall clock rather than taking one away, and the ticks follow the
/// frames' own time rather than the game's. A rewarded card stops the game's time while it plays, and a frame that
/// takes too long is cut short; neither may leave the energy or an install behind the clock on the wall.
/// </remarks>
public class TimerCountdown : Component
{
    public const string DumpFile = "TimeCountdown.es";

    public static TimerCountdown I = null!;

    /// <summary>Each key's position in <see cref="NodeList"/>.</summary>
    public readonly Dictionary<string, int> IdMap = [];
    public readonly List<TimerCountdownNode> NodeList = [];

    /// <summary>The running nodes, in the order they began.</summary>
    public readonly List<TimerCountdownNode> UpdateNodeList = [];

    public TimerCountdownCallback_Callback? OnBegin;
    public TimerCountdownCallback_Callback? OnStep;
    public TimerCountdownCallback_Callback? OnEnd;

    /// <summary>After each tick, once a second: the game's one beat for whatever follows the clock on the wall.</summary>
    public Action? OnSecond;

    /// <summary>Ticks between two dumps, while nothing changes.</summary>
    public int DumpRate = 5;

    /// <summary>Ticks since the start.</summary>
    public int Snd;
    public SaveFile DumpSetting = null!;
    public bool isDirty;

    // The nodes still to be stepped in this tick. End handling changes the running list under the tick's feet.
    readonly List<TimerCountdownNode> due = [];
    float sinceTick;

    /// <summary>Adds a node and settles what became of it while the game was closed.</summary>
    public void RegisterNode(TimerCountdownNode node)
    {
        if (!IdMap.TryAdd(node.key, NodeList.Count))
        {
            RvDebug.Error("RegisterNode Repetition " + node.key);
            return;
        }
        NodeList.Add(node);
        node.Init(this);
    }

    public T GetNode<T>(string key)
        where T : TimerCountdownNode => (T)NodeList[IdMap[key]];

    public TimerCountdownNode GetNode(string key) => GetNode<TimerCountdownNode>(key);

    /// <summary>Starts a countdown of so many seconds; a running one starts over.</summary>
    public void Begin(string key, int time)
    {
        var node = GetNode(key);
        due.Remove(node);
        AddToUpdate(node);
        node.status = TimerCountdownStatus.Loop;
        node.time = node.countdown = time;
        node.timestamp = TimeTools.TimeStampSnd();
        isDirty = true;
        OnBegin?.Invoke(key, node);
    }

    public void AddToUpdate(TimerCountdownNode node)
    {
        if (!UpdateNodeList.Contains(node))
            UpdateNodeList.Add(node);
    }

    public void OnNodeStop(TimerCountdownNode node)
    {
        UpdateNodeList.Remove(node);
        isDirty = true;
    }

    public void OnNodeEnd(TimerCountdownNode node)
    {
        OnEnd?.Invoke(node.key, node);

        // Its end handling, or a listener, may have begun it again.
        if (!node.IsRunning)
            OnNodeStop(node);
    }

    /// <summary>One tick: every running node is brought to the wall clock, which is a second on since the last.</summary>
    public void Step()
    {
        due.Clear();
        due.AddRange(UpdateNodeList);
        while (due.Count > 0)
        {
            var node = due[0];
            due.RemoveAt(0);
            if (!node.IsRunning)
                continue;
            node.Tick();
            OnStep?.Invoke(node.key, node);
        }
        Snd = Math.Max(0, Snd + 1);
        if (isDirty || Snd % DumpRate == 0)
            Dump();
        OnSecond?.Invoke();
    }

    /// <summary>Stores the countdowns. Seconds left are not stored, so a mere tick leaves the disk alone.</summary>
    public void Dump()
    {
        foreach (var node in NodeList)
            node.Write();
        if (isDirty)
            DumpSetting.Store();
        isDirty = false;
    }

    protected override void Created()
    {
        if (I != null)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        I = this;
        Scenes.Keep(Owner);
        DumpSetting = SaveFile.Open(DumpFile);
        Step();
    }

    protected override void Frame()
    {
        sinceTick += Clock.RealDelta;
        if (sinceTick < 1f)
            return;
        sinceTick -= 1f;
        Step();
    }

    protected override void Paused(bool isPaused)
    {
        if (isPaused)
        {
            Dump();
            return;
        }
        foreach (var node in UpdateNodeList.ToArray())
            node.OnResume();
    }

    protected override void Quitting() => Dump();

    protected override void Destroyed()
    {
        if (I == this)
            I = null!;
    }
}
