/// <summary>
/// Tests balls that are put together from found parts, one timed install after another, and then
/// earn money. FindParts adds parts, install_part_start uses one and starts a countdown, and its
/// end raises install_count. After the last install the ball is Ready; get_money makes it Collected
/// until an hour has passed.
/// </summary>
public class PartialBallTests : GameDataTest
{
    const int Hour = 3600;

    static SettingNode_PartialBall Balls => Record<SettingNode_PartialBall>();

    static void FindParts(int count)
    {
        for (int part = 0; part < count; part++)
            Balls.AddPart(1);
    }

    [Fact]
    public void NoBallGetsMorePartsThanItNeeds()
    {
        int[] needed = Balls.max_count;
        FindParts(needed[0] + needed[1]);
        Balls.install_part_start(0);
        // The second call must not use another part, as an install is already running.
        Balls.install_part_start(0);
        Restart();

        FindParts(100);

        // The installed part still counts towards the need, so a hundred more finds do not refill
        // its place.
        Assert.Equal([needed[0] - 1, .. needed[1..]], Balls.get_count);
    }

    [Fact]
    public void AFinishedBallEarnsEveryHour()
    {
        int[] hours = Tables.GetFromArray<Partial_Ball>(0).install_duration;
        FindParts(hours.Length);
        Balls.install_part_start(0);
        Restart(hours[0] * Hour - 1);
        Assert.Equal((0, PartialBallStatus.Installing), (Balls.install_count[0], Balls.status[0]));
        Restart(1);
        Assert.Equal((1, PartialBallStatus.Idle), (Balls.install_count[0], Balls.status[0]));

        for (int step = 1; step < hours.Length; step++)
        {
            Balls.install_part_start(0);
            Balls.CloseTimerCountdown(0);
        }
        Assert.Equal(PartialBallStatus.Ready, Balls.status[0]);

        Balls.get_money(0);
        KillAndRestart();
        Assert.Equal(PartialBallStatus.Collected, Balls.status[0]);
        Restart(Hour);
        Assert.Equal(PartialBallStatus.Ready, Balls.status[0]);
    }

    [Fact]
    public void AnInstallWhoseCountdownWasLostIsFinished()
    {
        FindParts(1);
        Balls.install_part_start(0);

        // Without a stored countdown nothing would end the install, so the start completes it.
        RestartWithStored(TimerCountdown.DumpFile, "Collect_0_time", "null");

        Assert.Equal(1, Balls.install_count[0]);
    }
}
