public class PresentationTests : EngineTest
{
    private readonly Changer changer = new SceneObject("Changer").Add(new Changer());

    // Each frame: whether it changes what is shown, and whether the host then shows it.
    public static TheoryData<string, bool[]> Runs =>
        new()
        {
            // A host that has shown nothing yet has no picture to leave on the display.
            { "C", [false] },
            { "SC", [false, true] },
            // Never two frames running, however many make a change.
            { "SCCC", [false, true, false, true] },
            { "SCSC", [false, true, false, true] },
            { "SSS", [false, false, false] },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void OnlyAChangeRightAfterAShownFrameLeavesTheLastPicture(string frames, bool[] kept)
    {
        var seen = new List<bool>();
        foreach (char frame in frames)
        {
            if (frame == 'C')
                changer.ComingIn = 0.5f;
            RunFrames();
            seen.Add(Presentation.KeepsLastPicture);
            Presentation.Presented(isShown: !Presentation.KeepsLastPicture);
        }
        Assert.Equal(kept, seen);
    }

    [Fact]
    public void AChangedWindowShowsTheChangeAtOnce()
    {
        RunFrames();
        Presentation.Presented(isShown: true);
        Presentation.WindowChanged();
        changer.ComingIn = 0.5f;
        RunFrames();

        Assert.True(Presentation.ChangesThisFrame);
        Assert.False(Presentation.KeepsLastPicture);
    }

    [Fact]
    public void AChangeIsUnderWayUntilItHasComeInAndALaterOneLengthensIt()
    {
        changer.ComingIn = 0.5f;
        RunFrames();
        Assert.True(Presentation.IsChanging);
        RunSeconds(0.25f);
        changer.ComingIn = 0.5f;
        RunFrames();
        RunSeconds(0.4f);
        Assert.True(Presentation.IsChanging);
        Assert.False(Presentation.ChangesThisFrame);
        RunSeconds(0.15f);
        Assert.False(Presentation.IsChanging);
    }

    /// <summary>Begins a change in the next frame's own work, as the game does.</summary>
    private sealed class Changer : Component
    {
        public float? ComingIn;

        protected override void Frame()
        {
            if (ComingIn is { } seconds)
                Presentation.BeginChange(seconds);
            ComingIn = null;
        }
    }
}
