namespace RvFramework.Core;

public delegate void OnFrameworkPause(bool _isPause);

public delegate void OnFrameworkFocus(bool focus);

public delegate void OnFrameworkQuit();

/// <summary>
/// The root of the framework. It outlives every scene, builds the kits when it is created and ticks them each frame
/// in the same order, and passes the application's pause, focus and quit on to plain objects.
/// </summary>
public sealed partial class FrameworkMain : Component
{
    public static FrameworkMain instance = null!;

    public event OnFrameworkPause? OnPause;
    public event OnFrameworkFocus? OnFocus;
    public event OnFrameworkQuit? OnQuit;

    /// <summary>The reference resolution of every canvas.</summary>
    public Vector2 screenSize = new(1080, 1920);

    /// <summary>Seconds between two checks of the timed tasks.</summary>
    public float task_tick = 0.15f;
    public int sound_pool_max = 50;
    public int updater_max = 500;

    /// <summary>Chooses the development log over the release log.</summary>
    public bool isDev = true;

    public UIKit uiKit = null!;
    public CacheKit dataKit = null!;
    public AudioKit audioKit = null!;
    public PoolKit poolKit = null!;
    public EventKit eventKit = null!;
    public TaskKit taskKit = null!;
    public ResourceKit resourceKit = null!;
    public UpdaterKit updaterKit = null!;
    public readonly List<FrameworkKit> kitArr = [];

    // A new root is a new run: nothing static may remember an earlier one in the same process.
    protected override void Attached()
    {
        NotifacitionManager.Shutdown();
        Singletons.ForgetAll();
    }

    protected override void Created()
    {
        instance = this;
        Scenes.Keep(Owner);
        RvDebug.Init();

        AddKit(out uiKit);
        AddKit(out dataKit);
        AddKit(out audioKit);
        AddKit(out poolKit);
        AddKit(out eventKit);
        AddKit(out taskKit);
        AddKit(out resourceKit);
        AddKit(out updaterKit);
    }

    protected override void Frame()
    {
        foreach (FrameworkKit kit in kitArr)
            kit.OnUpdate(Clock.RealDelta);
    }

    protected override void Paused(bool isPaused) => OnPause?.Invoke(isPaused);

    protected override void Focused(bool hasFocus) => OnFocus?.Invoke(hasFocus);

    protected override void Quitting() => OnQuit?.Invoke();

    protected override void Destroyed() => (OnPause, OnFocus, OnQuit) = (null, null, null);

    void AddKit<T>(out T kit)
        where T : FrameworkKit, new()
    {
        kit = new T();
        kit.OnInit();
        kitArr.Add(kit);
    }
}
