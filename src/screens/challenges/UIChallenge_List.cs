/// <summary>The challenges, normal and extreme, on a tab each.</summary>
public partial class UIChallenge_List : LevelListScreen
{
    private const int ExtremeTab = 1;
    private const float ScrollSeconds = 0.5f;

    public UITabButtonSelects uiTabSelect = null!;

    /// <summary>By tab.</summary>
    public UIChallengeLoopView[] gridView = [];
    public int currentId;
    public SceneObject ExtremeCover = null!;
    public UIDailyTaskTipButton DailyTaskTipButton = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        // OnClose takes this off again; otherwise a screen opened twice would handle each switch
        // twice.
        uiTabSelect.OnButtonSwitch += OnSelectChange;
        DailyTaskTipButton.Check();
    }

    public override void OnOpenAnimationEnd()
    {
        base.OnOpenAnimationEnd();
        gridView[currentId].MovePanelToItemByIndex(LevelSetting.GetLevelId(LevelType.Challenge), ScrollSeconds);
    }

    public override void OnClose()
    {
        base.OnClose();
        uiTabSelect.OnButtonSwitch -= OnSelectChange;
    }

    public void OnSelectChange(int id)
    {
        // Hiding comes before showing, so that choosing the current tab again leaves its grid
        // visible.
        gridView[currentId].Owner.Active = false;
        gridView[id].Owner.Active = true;
        currentId = id;
        // Asked anew at each switch, so the cover stays away once the extreme challenges are
        // unlocked, and never covers the normal tab.
        ExtremeCover.Active = id == ExtremeTab && !GlobalSetting.Get<SettingNode_Challenge>().IsExtremeUnlock();
    }
}
