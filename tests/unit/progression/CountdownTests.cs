/// <summary>
/// Tests the named countdowns that refill energy, bring idle income and drive labels.
/// SpendLastEnergy and CollectPickups first create the need for a refill and then call Begin with a
/// chosen length. Time then passes in one of three ways: tick by tick in RunSeconds, in one jump in
/// Away, or while the game is closed in Restart. A following KillAndRestart shows that the result
/// was stored and is not counted twice.
/// </summary>
public class CountdownTests : GameDataTest
{
    const string Power = "Power";
    const string Idle = "IdelBall_0";

    static TimerCountdown Countdowns => TimerCountdown.I;
    static int[] Pickups => Record<SettingNode_IdleBall>().dataList[0].moneyStatus;

    static void SpendLastEnergy(int refillSeconds)
    {
        GameHelper.UsePower();
        Countdowns.Begin(Power, refillSeconds);
    }

    static void CollectPickups(int count, int refillSeconds)
    {
        Array.Clear(Pickups, 0, count);
        Record<SettingNode_IdleBall>().Save();
        Countdowns.Begin(Idle, refillSeconds);
    }

    [Fact]
    public void CountdownsEndingInOneTickDoNotCostTheOthersASecond()
    {
        List<string> ended = [];
        Countdowns.OnEnd += (key, _) => ended.Add(key);
        SpendLastEnergy(2);
        Countdowns.Begin("LevelTask", 2);
        Countdowns.Begin("Collect_0", 9);
        Countdowns.Begin("Collect_0", 5);

        // Two ticks pass. Had the removal of the two ended entries made the loop skip Collect_0,
        // it would stand at 4 instead of 5 - 2 = 3. Its second Begin replaced the 9.
        RunSeconds(2.5f);

        Assert.Equal([Power, "LevelTask"], ended);
        Assert.Equal(3, Assert.Single(Countdowns.UpdateNodeList).countdown);
        Assert.Equal(1, GameDefine.PlayerPower);
    }

    /// <summary>
    /// Of 600 seconds, 100 away leave 500. Being away for 9000 still gives one energy, and a clock
    /// set back a day leaves the countdown whole.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 500)]
    [InlineData(600, 1, 0)]
    [InlineData(9000, 1, 0)]
    [InlineData(-86400, 0, 600)]
    public void TimeAwayOrClosedCountsButNeverBackwards(int seconds, int energy, int left)
    {
        foreach (var leave in new Action<double>[] { Away, Restart })
        {
            InstallAt("2027-12-31T23:55:00Z", zoneHours: -11);
            SpendLastEnergy(600);

            leave(seconds);
            KillAndRestart();

            Assert.Equal((energy, left), (GameDefine.PlayerPower, Countdowns.GetNode(Power).countdown));
        }
    }

    [Fact]
    public void SavedEnergyStopsTheRefillAndNobodyStartsWithoutAny()
    {
        SpendLastEnergy(600);
        GameHelper.UpdatePower(1, isSave: false);
        Assert.True(Countdowns.GetNode(Power).IsRunning);
        GameHelper.UpdatePower(0, isSave: true);
        Assert.Empty(Countdowns.UpdateNodeList);

        GameHelper.UsePower();
        Restart();
        Assert.Equal(1, GameDefine.PlayerPower);
    }

    /// <summary>
    /// In 1900 seconds, periods end at 600, 1200 and 1800, which gives three pickups and leaves 500
    /// of the fourth. With only two of the six slots empty, the income stops once they are full.
    /// </summary>
    [Theory]
    [InlineData(6, 3, TimerCountdownStatus.Loop, 500)]
    [InlineData(2, 6, TimerCountdownStatus.Idle, 0)]
    public void IdleIncomeCatchesUpOnceOnEveryPeriodSpentClosed(
        int empty,
        int present,
        TimerCountdownStatus status,
        int left
    )
    {
        CollectPickups(empty, 600);

        Restart(1900);
        KillAndRestart();

        var node = Countdowns.GetNode(Idle);
        Assert.Equal((present, status, left), (Pickups.Sum(), node.status, node.countdown));
    }

    [Fact]
    public void IdleIncomeKeepsRunningAfterItRestartsItselfAndItsPickupsAreSaved()
    {
        int period = Tables.Get<IdleBall>().IdleInfo[0].earning_minute * 60;
        CollectPickups(6, 1);

        // The first tick ends the countdown and restarts it at a full period, and the next two
        // take 2 off.
        RunSeconds(3.5f);
        Assert.Equal((1, period - 2), (Pickups.Sum(), Countdowns.GetNode(Idle).countdown));

        Away(period * 4);
        RunSeconds(1);
        KillAndRestart();
        // Four periods away with the game still open add just one pickup, unlike time spent
        // closed.
        Assert.Equal(2, Pickups.Sum());
    }

    [Fact]
    public void ALabelFollowsItsOwnCountdown()
    {
        var label = new SceneObject("Wait", new AnchoredRect()).Add<Label>();
        label.Owner.Add(
            new TimeCountdownTMP
            {
                item = TCDItem.Collect,
                key = "preset",
                tailKey = "1",
                defaultContent = "Ready",
            }
        );
        RunFrames();
        Countdowns.Begin("Collect_1", 62);
        Countdowns.Begin("Collect_0", 500);

        // One tick takes 62 to 61, shown as 01:01. The label follows Collect_1 through its
        // tailKey, so neither its preset key nor Collect_0 may show.
        RunSeconds(1.5f);
        Assert.Equal("01:01", label.Text);
        Away(61);
        Assert.Equal("Ready", label.Text);
    }
}
