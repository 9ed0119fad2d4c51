/// <summary>
/// Runs a 20-second level countdown, started in the constructor for each test, and reads its text,
/// fill and posted commands. RunSeconds goes half a second past the whole ones, which keeps the
/// results clear of the border between two numbers.
/// </summary>
public class LevelCountdownTests : FrameworkTest
{
    private readonly UITimerCountDown countdown;
    private readonly List<string?> commands;

    public LevelCountdownTests()
    {
        SceneObject owner = AnchoredRect.Create("Countdown").Owner;
        countdown = owner.Add(new UITimerCountDown { fill = owner.Add<Image>(), text = owner.Add<Label>() });
        countdown.SetInfo("0:20");
        countdown.Begin();
        commands = Listen(NotifyType.Msg_GameCmd);
    }

    [Theory]
    [InlineData(false, UITimerCountDown.Running, "00:00", "GameCountdownOver")]
    [InlineData(true, UITimerCountDown.Pulsing, "Time's Up!", "Show_Extra_Time_Ad,GameCountdownOver")]
    public void OnlyAClimbOffersTimeAndPulsesAndAddedTimeStartsItAgain(bool climb, int late, string end, string posted)
    {
        countdown.isChangeTimeUpOnEnd = climb;
        // With 9.5 seconds left the text says 00:10 and the fill is 10 of 20, so both go by the
        // time rounded up to whole seconds.
        RunSeconds(10.5f);
        Assert.Equal((late, "00:10", 0.5f), (countdown.status, countdown.text.Text, countdown.fill.FillAmount));
        RunSeconds(11);
        Assert.Equal((end, posted), (countdown.text.Text, string.Join(',', commands)));

        // Added after the end, the 30 seconds must start the countdown again and also undo the
        // scale that pulsing left.
        countdown.TimeAdd(30);
        RunSeconds(1.5f);
        Assert.Equal(("00:29", Vector3.One), (countdown.text.Text, countdown.Transform.LocalScale));
    }

    [Fact]
    public void OneResumeUndoesAnyNumberOfPausesAndAStrayOneStopsNothing()
    {
        countdown.Resume();
        countdown.Pause();
        countdown.Pause();
        RunSeconds(3);
        countdown.Resume();
        RunSeconds(2.5f);
        // Only the last 2.5 seconds count, leaving 17.5, shown as 18. If each Pause needed its own
        // Resume, this would still be 20.
        Assert.Equal(18, countdown._Time);
    }
}
