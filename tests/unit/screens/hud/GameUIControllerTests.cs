/// <summary>
/// Puts the in-game display on a bare object with two number fields and follows one stop tip from
/// the request to the pool. The display listens for requests while it lives, and a destroyed one
/// must no longer answer.
/// </summary>
public class GameUIControllerTests : FrameworkTest
{
    private const string Tip = "Effect/UI/StopTip";

    [Fact]
    public void ItShowsTheLevelAndPutsATipUnderItsCounterUntilItIsDestroyed()
    {
        // Two are in stock so that a second, unwanted tip would have one to take and be seen.
        List<PoolNode> tips = StockLevelEffects(Tip, 2);
        SceneObject owner = AnchoredRect.Create("Display").Owner;
        var display = owner.Add(
            new GameUIController { levelNumber = owner.Add<RvTextNumber>(), number = owner.Add<RvTextNumber>() }
        );
        RunFrames();
        // Levels count from zero inside the game and from one on the screen.
        Assert.Equal((GameDefine.level + 1, 0), (display.levelNumber.number, display.number.number));

        display.CreateMoneyAdd("MoneyTip", 10);
        display.CreateMoneyAdd("StopTip", 10);
        // Read before Destroy, as the tip's place is checked against it afterwards.
        Vector3 counter = owner.Transform.Position;
        owner.Destroy();
        RunFrames();
        NotifacitionManager.Post(NotifyType.Msg_GameUiCmd, "StopTip");

        AssertNear(counter - Vector3.Up * 150, Assert.Single(tips, tip => tip.IsRunning).Transform.Position);
    }
}
