namespace Rollhome.Engine;

/// <summary>A machine that exists only in memory: its clock moves when a frame is run or when it is set.</summary>
public sealed class SimulatedHost : Host
{
    public const float FrameTime = 1f / 60f;

    private readonly SimulatedClock clock = new();

    public override TimeProvider WallClock => clock;
    public override bool IsOnline => Online;
    public override bool IsRepeatable => Repeats;

    /// <summary>Whether runs repeat exactly; without, saves are written beside the frames as on a real machine.</summary>
    public bool Repeats { get; init; } = true;

    public bool Online { get; set; } = true;
    public List<Uri> OpenedLinks { get; } = [];

    public DateTimeOffset Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public TimeZoneInfo TimeZone
    {
        get => clock.Zone;
        set => clock.Zone = value;
    }

    /// <summary>Moves the wall clock on by one frame and runs that frame.</summary>
    public void RunFrame()
    {
        Now += TimeSpan.FromSeconds(FrameTime);
        Runtime.Step(FrameTime);
    }

    protected override void OpenBrowser(Uri link) => OpenedLinks.Add(link);

    private sealed class SimulatedClock : TimeProvider
    {
        public DateTimeOffset Now = new(2027, 3, 15, 9, 0, 0, TimeSpan.Zero);
        public TimeZoneInfo Zone = TimeZoneInfo.Utc;

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
