/// <summary>
/// Sends game events through the analysis helpers and reads back, by service name, the lines that
/// each back end logged. The constructor boots the services and creates GameCollect, which times
/// the screens, then clears the log so that start-up events do not count. The helpers are called in
/// list order, which matters when one of them throws. The last tests look after the log file itself
/// and after the time spent on each screen.
/// </summary>
public class AnalyticsTests : ServicesTest
{
    public AnalyticsTests()
    {
        Boot();
        GameCollect.CreateInstance();
        ClearLog();
    }

    [Fact]
    public void ALevelsEventsReachEachBackEndThatTakesThem()
    {
        Enter(12);
        GameHelper.OnCustomLevelEnter();
        GameHelper.OnCustomLevelBegin();
        GameHelper.OnCustomLevelFail("Hit");
        // Entering the same level again logs Level_Enter but not Level_Once_Enter, which belongs
        // to the first time.
        GameHelper.OnCustomLevelEnter();
        // Month and day are merged from zero, so 2 and 2 are reported as L_03_03.
        Enter(FrameworkTools.MergeInt(2, 2), LevelType.Calendar);
        GameHelper.OnCustomLevelSuccess();
        // Going to the background logs an event of its own, with None because no screen is being
        // timed.
        Runtime.SetPaused(true);

        string[] expected =
        [
            "Level_Enter Level_Normal=L_0012",
            "Level_Once_Enter Level_Normal=L_0012",
            "Level_Start Level_Normal=L_0012",
            "Level_Normal_Fail L_0012=Hit",
            "Level_Enter Level_Normal=L_0012",
            "Level_Victory Level_Calendar=L_03_03",
            "Level_BackGround Level_Calendar_0514=None",
        ];
        Assert.All(["app-events", "product", "channel"], service => Assert.Equal(expected, Logged(service)));
        Assert.Equal(12, LevelSetting.GetLevelOnceBeginId(LevelType.Normal));
    }

    [Fact]
    public void ProgressionIsMappedForEachBackEnd()
    {
        DateHelper.I = null!;
        DateHelper.CreateInstance();
        Enter(4);
        GameDefine.level_progress = 4;
        GameHelper.OnLevelFail();
        GameHelper.OnLevelComplete();
        // The second completion comes a day later, and attribution still ends up with a single
        // event for the two.
        Host.Now += TimeSpan.FromDays(1);
        GameHelper.OnLevelComplete();

        Assert.Equal("level_achieved level=Level_Normal_L_0004 status=fail reason=Fail", Logged("app-events")[0]);
        Assert.Equal("progression:Complete:Level_Normal_L_0004", Logged("product")[1]);
        // Attribution counts levels from one, so level 4 is L_0005 here and L_0004 for the other
        // two.
        Assert.Equal(["LevelComplete_L_0005 value=L_0005"], Logged("attribution"));
    }

    /// <summary>
    /// Each back end has its own map with its own gaps: Close is Undefined for one and End for the
    /// other, while Click is the reverse. Values outside the enums must not throw; the channel then
    /// writes the bare number, 5.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, AdStatus.Click, "Clicked:Banner", "Banner_Undefine")]
    [InlineData(AdType.Interstitial, AdStatus.Close, "Undefined:Interstitial", "Interstitial_End")]
    [InlineData(AdType.RewardVideo, AdStatus.PlayFail, "FailedShow:RewardedVideo", "RewardVideo_Undefine")]
    [InlineData((AdType)5, (AdStatus)9, "Undefined:Undefined", "5_Undefine")]
    public void AdEventsAreMapped(AdType type, AdStatus status, string product, string channel)
    {
        SdkHelper.Analysis.OnAdEvent(type, status, "Here", "net", "3");
        Assert.Equal([$"ad:{product}:net:Here"], Logged("product"));
        Assert.Equal([$"{channel} Lv=3 Placement=Here"], Logged("channel"));
    }

    [Fact]
    public void AFaultyBackEndCostsOnlyThoseAfterItThatCall()
    {
        // Index 1 puts it right after app-events, which has its line before the exception; product
        // comes later and gets nothing for that call. The exception must not reach the game.
        SdkHelper.Analysis.analyses.Insert(1, new Faulty());
        GameHelper.OnCustomLevelBegin();
        Assert.Single(Logged("app-events"));
        Assert.Empty(Logged("product"));
    }

    [Fact]
    public void TheLogIsBoundedAndSurvivesAFolderItCannotWrite()
    {
        string filler = new('x', 2000);
        // 200 events of 2,000 characters make at least 400,000. All files whose names begin with
        // the log's are summed, so older parts count toward the bound, and the newest event must
        // still be there.
        for (int i = 0; i < 200; i++)
            GameHelper.OnCustomEvent($"Event{i}", "Filler", filler);
        FileInfo[] files = new DirectoryInfo(Host.DataFolder).GetFiles(AnalyticsLog.FileName + "*");
        Assert.InRange(files.Sum(file => file.Length), AnalyticsLog.MaxBytes / 2, 2 * AnalyticsLog.MaxBytes);
        Assert.StartsWith("Event199", Logged("channel")[^1]);

        File.Delete(LogPath);
        // A folder in the log's place makes writing to it fail. The event must still not throw,
        // and exactly one warning names the file.
        Directory.CreateDirectory(LogPath);
        GameHelper.OnCustomLevelBegin();
        Assert.Single(Warnings, warning => warning.Contains(AnalyticsLog.FileName));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("zeros")]
    public void ALogThatIsNotAFileIsSetAsideAndANewOneBegun(string kind)
    {
        ClearLog();
        StrangeFiles.Put(LogPath, kind);
        StrangeFiles.Within(LogPath, () => GameHelper.OnCustomEvent("Event1", "Filler", "x"));

        // The new log holds this event alone, and setting the old thing aside gives no warning,
        // unlike the folder above.
        Assert.StartsWith("Event1", Assert.Single(Logged("channel")));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The steps are not plain rounding: 5.5 seconds are told as 5, 12.4 as 15, and 40 as 30.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0")]
    [InlineData(5.5f, "5")]
    [InlineData(12.4f, "15")]
    [InlineData(40f, "30")]
    public void AScreensTimeIsToldInStepsAndOnlyOnce(float seconds, string steps)
    {
        GameCollect.I.UIChange(GameCollectUI.Setting);
        RunSeconds(seconds);
        Assert.Equal(steps, GameCollect.I.GetTimeIntFormat(GameCollectUI.Setting));
        // The first reading used the time up, so a second one gives -1.0, even in the other
        // format.
        Assert.Equal("-1.0", GameCollect.I.GetTimeFloatFormat(GameCollectUI.Setting));
    }

    [Fact]
    public void AScreensTimeLeavesOutTheBackground()
    {
        Enter(3);
        GameCollect.I.UIChange(GameCollectUI.Setting);
        RunSeconds(1);
        Runtime.SetPaused(true);
        // These 10 seconds in the background must not count: 1 before and 4 after make the 5.0
        // below.
        RunSeconds(10);
        Runtime.SetPaused(false);
        RunSeconds(4);
        GameHelper.OnCustomLevelEvent_Params_UI_Time(GameCollectUI.Setting, isIntMode: false);
        Assert.Equal(
            ["Level_BackGround Level_Normal_0003=Setting", "Level_Time_Setting Level_Normal_0003=5.0"],
            Logged("channel")
        );
    }

    /// <summary>
    /// A back end that throws on each event, to show what its failure costs the others.
    /// </summary>
    sealed class Faulty : AnalysisBaseHelper
    {
        public override void OnEvent(string _event, Dictionary<string, object?> _params) =>
            throw new InvalidOperationException();
    }
}
