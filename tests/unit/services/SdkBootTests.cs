/// <summary>
/// Boots the SDK under different configurations, delays, absences and outside services, and checks
/// the test variant, the logged channel, the interstitial lock and the review launches. Tests about
/// timing call SdkHelper.Build and step the frames themselves, while the others go through Boot.
/// Fakes such as SlowConfig enter through the replace argument, which swaps one service and keeps
/// the remaining local ones. The quality settings test needs no boot and only reads JSON.
/// </summary>
public class SdkBootTests : ServicesTest
{
    /// <summary>
    /// Variant 2 is the default. A missing file and the text "MyDefault3" give it silently. A
    /// number may be written as text with spaces around it, so " -7 " becomes -7. A word, a
    /// fraction, 99999999999, which is too large for an int, and JSON that breaks off all fall back
    /// to 2 with one warning.
    /// </summary>
    [Theory]
    [InlineData(null, 2, false)]
    [InlineData("""{"ab_variant": 5}""", 5, false)]
    [InlineData("""{"ab_variant": " -7 "}""", -7, false)]
    [InlineData("""{"ab_variant": "MyDefault3"}""", 2, false)]
    [InlineData("""{"ab_variant": "five"}""", 2, true)]
    [InlineData("""{"ab_variant": 99999999999}""", 2, true)]
    [InlineData("""{"ab_variant": 1.5}""", 2, true)]
    [InlineData("""{"ab_variant": """, 2, true)]
    public void TheVariantIsKnownInTheFirstFrameAndNamesTheChannel(string? config, int variant, bool isWarned)
    {
        if (config is not null)
            File.WriteAllText(Path.Combine(Host.DataFolder, FileRemoteConfig.FileName), config);
        SdkHelper.Build();
        int answers = 0;
        // Build has not answered yet, so a subscriber added now still receives the one answer,
        // which comes with the first frame. The channel waits for it too, because its name
        // contains the variant.
        SdkHelper.abTestHelper.callback += () => answers++;
        Assert.Empty(Logged("channel"));

        RunFrames();
        Assert.Equal((1, variant), (answers, SdkHelper.abTestHelper.GetRemoteConfig()));
        // Long enough for the time-out to pass, which must not answer a second time.
        RunSeconds(5);
        Assert.Equal(1, answers);
        // The space after the variant matters: without it an expected 2 would also match a channel
        // ending in 25.
        Assert.Contains($"channel={NativeHelper.GetAppVersion()}_{variant} ", Assert.Single(Logged("channel")));
        Assert.Equal(isWarned, Warnings.Count == 1);
    }

    [Theory]
    [MemberData(nameof(StrangeFiles.Unreadable), MemberType = typeof(StrangeFiles))]
    public void AConfigurationThatIsNotAFileOfSaneSizeGivesTheDefaultVariant(string kind)
    {
        string path = Path.Combine(Host.DataFolder, FileRemoteConfig.FileName);
        StrangeFiles.Put(path, kind);
        StrangeFiles.Within(path, () => SdkHelper.Build());
        RunFrames();

        Assert.Equal(2, SdkHelper.abTestHelper.GetRemoteConfig());
        Assert.Contains(FileRemoteConfig.FileName, Assert.Single(Warnings));
    }

    /// <summary>
    /// The time-out falls after 4 seconds and before 4.6. A configuration arriving at 4 seconds
    /// supplies its 9, and one arriving at 4.6 finds the default 2 already given.
    /// </summary>
    [Theory]
    [InlineData(4f, 9)]
    [InlineData(4.6f, 2)]
    public void ASlowConfigurationRacesTheTimeOut(float arrivesAfter, int variant)
    {
        var remote = new SlowConfig();
        SdkHelper.Build(replace: local => local with { RemoteConfig = remote });
        List<int> answers = [];
        SdkHelper.abTestHelper.callback += () => answers.Add(SdkHelper.abTestHelper.RemoteConfigValue);
        RunSeconds(arrivesAfter);
        // In the late case Updated is raised after the time-out has answered, and the list must
        // still hold one entry.
        remote.Arrive();
        RunSeconds(2);
        Assert.Equal([variant], answers);
    }

    [Fact]
    public void WithoutATestTheChannelStartsAtOnce()
    {
        // An empty key switches the test off: the callback stays silent and the channel is the
        // bare version, without an underscore and variant.
        SdkHelper.Build(abTestKey: "");
        SdkHelper.abTestHelper.callback += () => Assert.Fail("No test runs.");
        RunSeconds(5);
        Assert.False(SdkHelper.abTestHelper.IsAbTest);
        Assert.Contains($"channel={NativeHelper.GetAppVersion()} ", Assert.Single(Logged("channel")));
    }

    /// <summary>
    /// The limit itself does not lock: 900 seconds away leave the lock open and 901 set it.
    /// </summary>
    [Theory]
    [InlineData(900, false)]
    [InlineData(901, true)]
    public void OnlyALongAbsenceSetsTheLock(int seconds, bool isLocked)
    {
        Boot();
        // Clears the lock first, so that a lock found below can only come from the absence.
        TarnAdHelper.ResetAdLock();
        Away(seconds);
        Assert.Equal(isLocked, SdkHelper.instance.InterstitialLock);
    }

    [Fact]
    public void NoKeyReachesALog()
    {
        RvSdkSettingNode keys = Assets.Require<RvSdkSetting>(nameof(RvSdkSetting)).data[0];
        // One marker goes into all five keys before Boot uses them, so a single search finds
        // whichever of them leaks.
        keys.MediationKey = keys.ChannelKey = keys.AttributionKey = keys.ProductKey = keys.ProductSecretKey = "s3cret";
        RvDebug.logInstance = new RvDebugLog();
        string written = "";
        void Note(LogLevel level, string message) => written += message;

        Log.Written += Note;
        Boot();
        Away(10);
        Log.Written -= Note;
        // Proves that messages were captured at all; with nothing written, the next check would
        // pass without meaning anything.
        Assert.Contains("InitByAbTest: ", written);
        Assert.DoesNotContain("s3cret", written + File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData(true, null, 1)]
    [InlineData(true, "Refused", 0)]
    [InlineData(false, null, 0)]
    public void AReviewNeedsANetworkAndAGrantedRequest(bool isOnline, string? error, int launches)
    {
        var store = new ReviewStore(error);
        Boot(replace: local => local with { Review = store });
        // A second AppReview destroys itself and leaves the first one in AppReview.I, which then
        // handles the request.
        AppReview second = new SceneObject("Second").Add<AppReview>();
        Host.Online = isOnline;
        AppReview.I!.Show();
        RunFrames(3);
        Assert.True(second.IsDestroyed);
        Assert.Equal(launches, store.Launches);
    }

    sealed class SlowConfig : IRemoteConfig
    {
        public event Action? Updated;

        public bool IsReady { get; private set; }
        public string TestId => "test";
        public string VariantId => "b";

        public string GetText(string key, string fallback) => "9";

        public void Arrive()
        {
            // IsReady changes before the event is raised, so a handler that checks it finds the
            // configuration ready.
            IsReady = true;
            Updated?.Invoke();
        }
    }

    /// <summary>
    /// The error is given to the request alone. A launch succeeds and is counted, so Launches shows
    /// whether the refusal stopped the flow before it.
    /// </summary>
    sealed class ReviewStore(string? error) : IReviewService
    {
        public int Launches;

        public Task<ReviewResult> RequestFlow() => Task.FromResult(new ReviewResult(error));

        public Task<ReviewResult> LaunchFlow(object? reviewInfo)
        {
            Launches++;
            return Task.FromResult(new ReviewResult());
        }
    }

    [Fact]
    public void AProjectsQualitySettingsReadAsEditorDataFieldByField()
    {
        const string Written = """
            { "vSyncCount": 1, "antiAliasing": 4, "softParticles": true, "shadowDistance": 40.5,
              "shadowCascade4Split": { "X": 0.1, "Y": 0.3, "Z": 0.6 }, "lodBias": 2 }
            """;

        // The serializer skips public fields unless IncludeFields is set, and values held in
        // fields would then keep their defaults.
        var read = System.Text.Json.JsonSerializer.Deserialize<RvQualitySetting>(
            Written,
            new System.Text.Json.JsonSerializerOptions { IncludeFields = true }
        )!;

        Assert.Equal(
            (1, 4, true, 40.5f, 2f),
            (read.vSyncCount, read.antiAliasing, read.softParticles, read.shadowDistance, read.lodBias)
        );
        Assert.Equal(new Vector3(0.1f, 0.3f, 0.6f), read.shadowCascade4Split);
        // Settings that the JSON does not mention stay at 0 and false.
        Assert.Equal((0, false), (read.pixelLightCount, read.softVegetation));
    }
}
