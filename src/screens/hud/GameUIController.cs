/// <summary>A bare in-level display: the level's number, a counter, and a tip that appears under it on command.</summary>
public class GameUIController : Component
{
    public RvTextNumber levelNumber = null!;
    public RvTextNumber number = null!;

    /// <summary>
    /// Hears what is posted on Msg_GameUiCmd, CreateMoneyAdd's messages included, and acts on
    /// StopTip alone: the tip appears 150 below the counter.
    /// </summary>
    public void GameUIMsg(NotifyEvent notify)
    {
        if (notify.Cmd == "StopTip")
            GameHelper.CreateEffect("Effect/UI/StopTip", number.Transform.Position - Vector3.Up * 150);
    }

    public void LevelMsg(NotifyEvent notify) { }

    public void CreateMoneyAdd(string effect, int add) =>
        NotifacitionManager.Post(NotifyType.Msg_GameUiCmd, null, effect, add);

    protected override void Started()
    {
        // Levels are counted from 0 but shown from 1, so level 0 reads 1.
        levelNumber.number = GameDefine.level + 1;
        number.number = 0;
        NotifacitionManager.AddObserver(NotifyType.Msg_GameUiCmd, GameUIMsg);
        NotifacitionManager.AddObserver(NotifyType.Msg_LevelCmd, LevelMsg);
    }

    protected override void Destroyed()
    {
        // Both observers that Started added are removed with the same methods, or messages would
        // still reach this display after its end.
        NotifacitionManager.RemoveObserver(NotifyType.Msg_GameUiCmd, GameUIMsg);
        NotifacitionManager.RemoveObserver(NotifyType.Msg_LevelCmd, LevelMsg);
    }
}
