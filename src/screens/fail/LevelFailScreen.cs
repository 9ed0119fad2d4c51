/// <summary>A level lost by a crash or for want of moves. A video buys a second chance; giving up is offered a little later.</summary>
public abstract partial class LevelFailScreen : OfferScreen
{
    private const int HitLayout = 0;
    private const int MoveOutLayout = 1;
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
            layout.SwitchLayout(HitLayout);
        }
        else if (_data is StringDefine.GameOver_MoveOut)
        {
            layout.SwitchLayout(MoveOutLayout);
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
