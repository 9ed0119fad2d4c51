/// <summary>
/// Checks durations, day counts, the calendar and a throttle against a clock that the tests
/// control.
/// </summary>
public class TimeToolsTests : EngineTest
{
    /// <summary>
    /// A full-width colon works like a plain one: 1 * 3600 + 2 * 60 + 3 = 3723. One part or four
    /// parts give 0.
    /// </summary>
    [Theory]
    [InlineData("1:30", 90)]
    [InlineData("1：02：03", 3723)]
    [InlineData("5", 0)]
    [InlineData("1:2:3:4", 0)]
    public void DurationsAreRead(string text, int seconds) => Assert.Equal(seconds, TimeTools.HMS2Time(text));

    /// <summary>
    /// Hours may grow past two digits, and the short form drops them.
    /// </summary>
    [Theory]
    [InlineData(3723, "01:02:03", "02:03")]
    [InlineData(360000, "100:00:00", "00:00")]
    public void DurationsAreWritten(int seconds, string full, string minutes) =>
        Assert.Equal((full, minutes), (TimeTools.Time2HMS(seconds), TimeTools.Time2MS(seconds)));

    [Fact]
    public void DaysAreCountedFromTheFirstStartEver()
    {
        long first = TimeTools.TimeStampSnd();
        new DateHelper().Init();
        Host.Now += TimeSpan.FromDays(1);
        RestartEngine();
        var dates = new DateHelper();
        dates.Init();

        Assert.Equal(1, dates.GetDayNumber());
        // Exactly 24 hours make day number 1 but not yet a new day; that takes one second more.
        Assert.False(TimeTools.IsNewDay(first));
        Host.Now += TimeSpan.FromSeconds(1);
        Assert.True(TimeTools.IsNewDay(first));
    }

    [Fact]
    public void AFirstStartThatA32BitClockStoredAfter2038CountsFromTheTimeItMeant()
    {
        Host.Now = new DateTimeOffset(2038, 2, 1, 12, 0, 0, TimeSpan.Zero);
        // Unix seconds pass 2^31 - 1 in January 2038, so the cast wraps to a negative number, from
        // which the day count must still come out as 3.
        Preferences.SetNumber("First_Login", unchecked((int)Host.Now.AddDays(-3).ToUnixTimeSeconds()));
        var dates = new DateHelper();
        dates.Init();

        Assert.Equal(3, dates.GetDayNumber());
    }

    [Fact]
    public void TheCalendarIsLocal()
    {
        // 20:00 UTC plus 8 hours is 04:00 on 1 February, and 2028 is a leap year, hence 29 days.
        Host.Now = new DateTimeOffset(2028, 1, 31, 20, 0, 0, TimeSpan.Zero);
        Host.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "east", "east");
        Assert.Equal(
            (1, "二月", 29, 31),
            (TimeTools.Day, TimeTools.MonthString, TimeTools.DayInMonth(), TimeTools.DayInMonth(0))
        );
    }

    [Fact]
    public void AThrottleRunsInRealTime()
    {
        // Scaled time stands still at 0, so the runs counted below can only come from real time.
        Clock.Scale = 0;
        TimeChecker throttle = new TimeChecker().Init(0.29f);
        int runs = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            throttle.Invoke(() => runs++);
        }
        Assert.Equal(3, runs);
    }
}
