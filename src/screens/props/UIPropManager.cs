/// <summary>The prop bar: a button for each prop, the tip that names the armed one, and the offer of free ones.</summary>
public partial class UIPropManager : Component
{
    private const float Seconds = 0.35f;
    private const float DescriptionSeconds = 5;

    /// <summary>
    /// PropTipDesc is paired with this array by index, so both must keep the same order.
    /// </summary>
    public UIPropButton[] UIPropButtons = [];

    /// <summary>What each button's prop does, in the buttons' order.</summary>
    public AnchoredRect[] PropTipDesc = [];
    public RvLerpBase TipAni = null!;

    /// <summary>Status 0 is the phase, 1 the drone.</summary>
    public UIStatusImage TipIco = null!;
    public Label TipText = null!;
    public UIPropReward PropReward = null!;

    /// <summary>The armed prop.</summary>
    public PropItemID SelectPropItemID = PropItemID.None;
    public Tween? TipTweener;
    /// <summary>
    /// Also guards the touch handler, which is added when this turns true and removed when it turns
    /// false, so it is never added twice.
    /// </summary>
    public bool IsShowPropDesc;

    public void Init() => Refresh();

    public void Refresh()
    {
        foreach (UIPropButton button in UIPropButtons)
            button.Refresh();
    }

    /// <summary>
    /// Clears the armed prop without returning it to the player; OnBtnClose does that first.
    /// </summary>
    public void HideTip()
    {
        SelectPropItemID = PropItemID.None;
        MoveTip(0);
    }

    public void OnBtnClose()
    {
        // Must come before HideTip, which sets SelectPropItemID to None, and GiveBack reads that
        // field to know what to return.
        GiveBack();
        HideTip();
        TarnNotifyMsgHelper.Send_GameCmd(GameCmd.CancelProp);
    }

    public void ShowPropDesc()
    {
        if (IsShowPropDesc)
            return;
        IsShowPropDesc = true;
        // Each description starts at its button with no size, then grows to full scale.
        foreach ((AnchoredRect description, UIPropButton button) in PropTipDesc.Zip(UIPropButtons))
        {
            (description.Position, description.LocalScale) = (button.Transform.Position, Vector3.Zero);
            description.ScaleTo(1, Seconds);
        }
        RvTouchHelper.I.OnTouchDown += OnTouchDown;
    }

    public void HidePropDesc()
    {
        if (!IsShowPropDesc)
            return;
        IsShowPropDesc = false;
        // Drops the pending timed hide. Left running after a touch, it could cut short a later
        // showing. It stops this component's other routines too.
        this.StopRoutines();
        foreach (AnchoredRect description in PropTipDesc)
            description.ScaleTo(0, Seconds);
        RvTouchHelper.I.OnTouchDown -= OnTouchDown;
    }

    public void OnTouchDown(Vector3 position) => HidePropDesc();

    public void SetTipIco(int id)
    {
        // Other ids leave the icon as it was, just as SetTipText keeps its text.
        if ((PropItemID)id is PropItemID.Prop_Phase or PropItemID.Prop_UAV)
            TipIco.SetStatus((PropItemID)id == PropItemID.Prop_UAV ? 1 : 0);
    }

    public void SetTipText(int id) =>
        TipText.Text = (PropItemID)id switch
        {
            PropItemID.Prop_Phase => "移动一个球不会碰撞！",
            PropItemID.Prop_UAV => "点击任意一个球移除！",
            _ => TipText.Text,
        };

    protected override void Created()
    {
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, OnGameEvent);
        NotifacitionManager.AddObserver(NotifyType.Msg_OnUICmd, OnUIEvent);
    }

    protected override void Destroyed()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_GameCmd, OnGameEvent);
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnUICmd, OnUIEvent);
        // The bar may be destroyed while descriptions are up and the handler is still attached.
        // Removing one that isn't attached does nothing.
        RvTouchHelper.I?.OnTouchDown -= OnTouchDown;
    }

    private void OnUIEvent(NotifyEvent data)
    {
        if (data.Cmd != StringDefine.UICmd_GameUI_Show_Over)
            return;
        // They belong to the normal level that brings the props, not to the floors and days played beside it.
        if (
            LevelSetting.Type != LevelType.Normal
            || LevelSetting.GetLevelId(LevelType.Normal) + 1 != DataTables.I.Get<GameConfig>().show_all_button_level
        )
            return;
        // Level ids count from zero and the setting from one: with show_all_button_level at 5,
        // this runs in the normal level with id 4.
        ShowPropDesc();
        // The descriptions go after five seconds or at the first touch, whichever comes first.
        this.DelayToDo(DescriptionSeconds, HidePropDesc);
    }

    private void OnGameEvent(NotifyEvent data)
    {
        switch (data.Cmd)
        {
            case GameCmd.UsingProp:
                Arm(data.ParamsInt);
                break;
            case GameCmd.UpdateProp:
                // UIPropReward sends this after it has added the props, so the refresh finds the
                // new count.
                Celebrate((PropItemID)data.ParamsInt);
                break;
            case GameCmd.RefreshProp:
                Refresh();
                break;
            case GameCmd.PopUpPropReward:
                UIPropButton chosen = UIPropButtons.Random()!;
                // The float parameter is the offer's time in seconds. Show ignores the call while
                // an earlier offer is still active.
                PropReward.Show((int)chosen.ItemID, data.ParamsFloat, chosen.Transform.Position);
                break;
        }
    }

    private void Arm(int id)
    {
        // The board holds one prop at a time.
        GiveBack();
        // Set only after GiveBack, which has to see the prop armed before. Swapping the two would
        // return the new prop instead of the old one.
        SelectPropItemID = (PropItemID)id;
        SetTipIco(id);
        SetTipText(id);
        MoveTip(1);
        HidePropDesc();
    }

    private void GiveBack()
    {
        GlobalSetting.PlayerSetting.AddProp((int)SelectPropItemID, 1);
        // A count that rises from 0 to 1 turns that button from its video face back to its normal
        // one.
        Refresh();
    }

    private void Celebrate(PropItemID prop)
    {
        foreach (UIPropButton button in UIPropButtons.Where(button => button.ItemID == prop))
        {
            button.Refresh();
            button.Transform.DOScaleSin(new Vector3(1.2f), Seconds);
        }
    }

    private void MoveTip(float to)
    {
        // The old tween is stopped so that two never pull the tip's scale at once. 0 is hidden and
        // 1 is full size.
        TipTweener?.Stop();
        TipTweener = TipAni.AnimationTo(to, Seconds);
    }
}
