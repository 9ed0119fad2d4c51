/// <summary>
/// A screen that asks the player one question, such as whether to go on or to take the coins. Only the first answer
/// counts, however fast its buttons are pressed.
/// </summary>
public abstract class OfferScreen : UIAnimationRoot
{
    private bool isAnswered;

    private bool AwaitsAnswer => !isAnswered && !IsClosed;

    public override void OnOpen(object? _data)
    {
        isAnswered = false;
        base.OnOpen(_data);
    }

    /// <summary>Leaves the level in play for the next one of that kind.</summary>
    protected static void StartLevel(LevelType type)
    {
        LevelSetting.Type = type;
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
    }

    protected void Answer(Action answer)
    {
        if (!AwaitsAnswer)
            return;
        isAnswered = true;
        answer();
    }

    /// <summary>Gives the answer once a video has earned it. Without the reward the question stays open.</summary>
    protected void AnswerAfterVideo(string placement, Action answer)
    {
        if (AwaitsAnswer)
            TarnAdHelper.ShowRewardVideo(() => Answer(answer), placement);
    }

    protected void CloseWith(string command, int value = 0)
    {
        TarnNotifyMsgHelper.Send_GameCmd_Int(command, value);
        Close();
    }

    protected void CloseWithExtraTime(string duration) => CloseWith(GameCmd.TimeAdd, TimeTools.HMS2Time(duration));

    protected void CloseIntoLevel(LevelType type)
    {
        StartLevel(type);
        Close();
    }
}
