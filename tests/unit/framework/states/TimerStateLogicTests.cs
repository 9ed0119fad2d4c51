/// <summary>
/// Drives a TimerStateLogic by hand while a recorder turns its hooks into letters, to show what a
/// second Start does to a timer that is already running.
/// </summary>
public class TimerStateLogicTests : EngineTest
{
    private sealed class Recorder : TimerStateLogic
    {
        public string Calls = "";

        public override void OnBegin() => Calls += "b";

        public override void OnTimeUpdate() => Calls += "u";

        public override void OnEnd() => Calls += "e";
    }

    [Theory]
    [InlineData(false, "buuuue")]
    [InlineData(true, "bubuuue")]
    public void ASecondStartSetsTheTimeAndBeginsAnewOnlyWhenAskedTo(bool reset, string calls)
    {
        var timer = new Recorder { isStateReset = reset };
        Assert.Throws<InvalidOperationException>(timer.Logic);
        timer.Init();
        Runtime.Step(0.2f);

        timer.Start(9);
        timer.Logic();
        // At 0.2 a call, 0.5 is used up in three updates (0.2, 0.4, 0.6) and then ended; the calls
        // left over add nothing.
        timer.Start(0.5f);
        for (int i = 0; i < 6; i++)
            timer.Logic();

        Assert.Equal((calls, 0), (timer.Calls, timer.status));
    }
}
