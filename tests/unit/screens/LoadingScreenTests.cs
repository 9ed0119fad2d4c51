/// <summary>
/// Follows the loading screen and its relatives through timed runs and posted commands. The loading
/// screen can end by filling its bar or by a "Close" message, and MaxTimes sets how many such
/// completions it needs. RunUntil's limits serve as assertions too: a screen that closes later than
/// its limit fails the test.
/// </summary>
public class LoadingScreenTests : WidgetTest
{
    [Fact]
    public void LeftAloneItFillsItsBarAndCloses()
    {
        UILoading screen = Open<UILoading>();
        // Timing starts at status 1, when the bar begins. Half full after 4 seconds means 8 for
        // the whole, so at 7.9 the screen must still be open.
        RunUntil(() => screen.status == 1);
        RunSeconds(4);
        Assert.Equal(0.5f, screen.FindBelow<RvLerpImageFill>()!.img.FillAmount, 0.01f);
        RunSeconds(3.9f);
        Assert.False(screen.IsClosed);
        RunUntil(() => screen.IsDestroyed, withinSeconds: 0.5f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ItClosesWhenToldEvenWhileItOpens(float after)
    {
        UILoading screen = Open<UILoading>();
        RunSeconds(after);
        NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, "Close");
        RunUntil(() => screen.IsDestroyed, withinSeconds: 0.4f);
        // Closing partway through the opening must also give touch back, or the player would be
        // left with a screen that ignores taps.
        Assert.False(UIManager.instance.DisableUITouch);
    }

    [Fact]
    public void NeedingTwoCompletionsItWaitsForTheRushingBar()
    {
        UILoading screen = Open<UILoading>();
        screen.MaxTimes = 2;
        // The message counts as one completion and the full bar as the other. The bar has to rush,
        // since its usual 8 seconds would overrun the 1.5 allowed.
        NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, "Close");
        RunUntil(() => screen.IsClosed, withinSeconds: 1.5f);
        Assert.True(screen.loading.Interpolation >= 1);
    }

    [Fact]
    public void TheNoInternetPopUpClosesOnCommand()
    {
        UIInternetCheck screen = Open<UIInternetCheck>();
        UIManager.instance.SendCmd<UIInternetCheck>("Close");
        Assert.True(screen.IsClosed);
    }

    [Fact]
    public void ALoadingSceneLeadsStraightBackToTheGame()
    {
        List<string?> commands = Listen(NotifyType.Msg_GameCmd);
        new SceneObject("Loading").Add<LoadingScene>();

        RunUntil(() => commands.Contains(GameCmd.GameExit));

        UIChangeScene screen = UIManager.instance.uiList.OfType<UIChangeScene>().Single();
        Assert.Null(screen.sceneName);
        Assert.Equal([GameCmd.IdleBallShow, GameCmd.GameExit], commands[..2]);
    }
}
