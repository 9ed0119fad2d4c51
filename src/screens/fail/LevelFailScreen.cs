/// <summary>A level lost by a crash or for want of moves. A video buys a second chance; giving up is offered a little later.</summary>
public abstract partial class LevelFailScreen : OfferScreen
{
    /// <summary>The layouts, in the order the templates build them.</summary>
    protected enum Layout
    {
        Hit,
        MoveOut,

        /// <summary>The plain fail screen's, for the first levels, which are simply tried again with no offer.</summary>
        Beginner,
    }

    private const float GiveUpDelay = 3;

    /// <summary>The moves on offer.</summary>
    public RvTextNumber moves = null!;

    /// <summary>Brings the give-up button in.</summary>
    public RvLerpRectTransform btnClose = null!;
    public UILayout layout = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        if (_data is StringDefine.GameOver_Hit)
        {
            layout.SwitchLayout((int)Layout.Hit);
        }
        else if (_data is StringDefine.GameOver_MoveOut)
        {
            layout.SwitchLayout((int)Layout.MoveOut);
            moves.number = DataTables.I.Get<GameConfig>().extra_move;
        }
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        this.DelayToDo(GiveUpDelay, ShowClose);
    }

    public void ShowClose() => btnClose.AnimationShow(0.2f);

    public void OnKeepPlaying() => AnswerAfterVideo("KeepPlaying", () => CloseWith(GameCmd.KeepPlaying));

    public void OnAddMoves() => AnswerAfterVideo("MovesAdd", () => CloseWith(GameCmd.MovesAdd, moves.number));

    public void OnReplay() => Answer(() => CloseWith(GameCmd.Fail_GiveUp));
}
