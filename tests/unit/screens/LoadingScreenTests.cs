public class LoadingScreenTests : WidgetTest
{
    [Fact]
    public void Left_alone_it_fills_its_bar_and_closes()
    {
        UILoading screen = Open<UILoading>();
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
    public void It_closes_when_told_even_while_it_opens(float after)
    {
        UILoading screen = Open<UILoading>();
        RunSeconds(after);
        NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, "Close");
        RunUntil(() => screen.IsDestroyed, withinSeconds: 0.4f);
        Assert.False(UIManager.instance.DisableUITouch);
    }

    [Fact]
    public void Needing_two_completions_it_waits_for_the_rushing_bar()
    {
        UILoading screen = Open<UILoading>();
        screen.MaxTimes = 2;
        NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, "Close");
        RunUntil(() => screen.IsClosed, withinSeconds: 1.5f);
        Assert.True(screen.loading.Interpolation >= 1);
    }

    [Fact]
    public void The_no_internet_pop_up_closes_on_command()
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
