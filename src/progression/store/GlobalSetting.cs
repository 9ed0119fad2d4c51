/// <summary>
/// The save store: every progression record, by type. Small records share one file and larger ones have their own.
/// </summary>
public class GlobalSetting : Singleton<GlobalSetting>, IGlobalSetting_DirtyFlag
{
    const string SharedFile = "GlobalSetting";

    /// <summary>The most used record, set right after it is registered.</summary>
    public static SettingNode_PlayerSetting PlayerSetting = null!;

    public readonly OrderedDictionary<string, GlobalSettingNode> SettingsMap = [];

    /// <summary>The flag of the shared file.</summary>
    public virtual bool dirty { get; set; }

    public static T Get<T>()
        where T : GlobalSettingNode => (T)GetInstance().SettingsMap[typeof(T).Name];

    /// <summary>Stores the file of every record that has saved since its last dump.</summary>
    public static void Dump()
    {
        foreach (var node in GetInstance().SettingsMap.Values)
            node.Dump();
    }

    public void Init()
    {
        FrameworkMain.instance.OnPause += OnPause;
        FrameworkMain.instance.OnQuit += OnQuit;
        Storage.Committing += StoreTogether;
    }

    /// <summary>Registers a record, which reads itself at once from the shared file or from a file of its own.</summary>
    public T Add<T>(T node, bool isUsingGlobalSetting)
        where T : GlobalSettingNode
    {
        SettingsMap.Add(typeof(T).Name, node);
        if (isUsingGlobalSetting)
            node.Init(SharedFile, this);
        else
            node.Init(typeof(T).Name);
        return node;
    }

    public void OnPause(bool isPause)
    {
        if (isPause)
            Dump();
    }

    public void OnQuit() => Dump();

    // Coins live in the preferences, what they bought in a record, and a wait they started among the countdowns.
    // Whenever one of them is about to reach the disk the others go with it, so a kill cannot split a purchase.
    static void StoreTogether()
    {
        GameHelper.SaveChangedValues();
        if (!Storage.HasChanges)
            return;
        Dump();
        if (TimerCountdown.I is { isDirty: true } countdowns)
            countdowns.Dump();
    }
}
