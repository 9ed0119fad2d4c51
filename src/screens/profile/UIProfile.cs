/// <summary>The player's name and avatar, each saved as it is changed, above the sound, music and vibration switches.</summary>
public partial class UIProfile : SwitchesScreen
{
    /// <summary>
    /// These ids follow the order of the tabs in BuildPicker; reordering the tabs means changing
    /// them too.
    /// </summary>
    private const int FacePage = 0;
    private const int BackgroundPage = 1;

    /// <summary>On while the avatar picker takes the place of the switches.</summary>
    public SceneObjectsToggle isShowPlayerInfo = null!;
    public UIHeadImage CurrentHeadInfo = null!;
    public UITabButtonSelects HeadPageTab = null!;
    public UITabButtonSelects HeadSelectTab = null!;
    public UITabButtonSelects HeadBgSelectTab = null!;
    public UIHeadSelect[] HeadBgSelectItems = [];
    public TextField PlayerNameText = null!;
    public SettingNode_HeadInfo SN_HeadInfo = null!;

    /// <summary>
    /// The toggle is reset last, so each opening starts on the switches even if the picker was up
    /// at the last close.
    /// </summary>
    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        SetUpAvatar();
        isShowPlayerInfo.isActive = false;
    }

    public override void OnClose()
    {
        base.OnClose();
        // Choices are saved at once but announced only here, so listeners hear of several changes
        // in one message.
        TarnNotifyMsgHelper.Send_OnUICmd(StringDefine.UICmd_HeadUpdate);
    }

    public void OnPageSelect(int id)
    {
        if (id is not (FacePage or BackgroundPage))
            return;
        HeadSelectTab.SetActive(id == FacePage);
        HeadBgSelectTab.SetActive(id == BackgroundPage);
        // The cells are redrawn on each visit because the face may have changed since. After
        // choosing face 3, background cell 0 gets (0, 3), cell 1 gets (1, 3), and so on.
        if (id == BackgroundPage)
            ShowBackgrounds(CurrentHeadInfo.HeadId);
    }

    public void OnHeadSelect(int id)
    {
        CurrentHeadInfo.SetHead(id);
        SN_HeadInfo.HeadId = id;
        SN_HeadInfo.SaveAndDump();
    }

    public void OnHeadBgSelect(int id)
    {
        CurrentHeadInfo.SetHeadBg(id);
        SN_HeadInfo.BgId = id;
        SN_HeadInfo.SaveAndDump();
    }

    /// <summary>A blank name is not taken: the next start would replace it with a random one.</summary>
    public void OnPlayerNameEditEnd(TextField input)
    {
        // For "   " the field goes back to the last saved name, and that name is then saved again
        // unchanged.
        if (string.IsNullOrWhiteSpace(input.Text))
            input.Text = SN_HeadInfo.PlayerName;
        SN_HeadInfo.PlayerName = input.Text;
        SN_HeadInfo.SaveAndDump();
    }

    public void ShowPlayerInfo() => isShowPlayerInfo.isActive = !isShowPlayerInfo.isActive;

    /// <summary>
    /// Inactive cells must be included: the picker starts hidden, and one of its two grids is off
    /// whenever the other shows.
    /// </summary>
    private static UIHeadSelect[] CellsOf(UITabButtonSelects row) =>
        [.. row.FindAllBelow<UIHeadSelect>(includeInactive: true)];

    private static void Hook(UITabButtonSelects row, Action<int> onSwitch)
    {
        row.Init();
        // Assigned rather than added, so hooking again at the next opening doesn't stack handlers.
        row.OnButtonSwitch = onSwitch;
    }

    private void SetUpAvatar()
    {
        SN_HeadInfo = GlobalSetting.Get<SettingNode_HeadInfo>();
        PlayerNameText.Text = SN_HeadInfo.PlayerName;
        CurrentHeadInfo.SetHeadInfo(SN_HeadInfo.PlayerHeadInfo);
        Hook(HeadPageTab, OnPageSelect);
        Hook(HeadSelectTab, OnHeadSelect);
        Hook(HeadBgSelectTab, OnHeadBgSelect);

        // Faces are shown with -1 for the background, as the face page shows no background behind
        // them.
        foreach ((int face, UIHeadSelect cell) in CellsOf(HeadSelectTab).Index())
            cell.SetHeadInfo(-1, face);
        HeadSelectTab.Id = SN_HeadInfo.HeadId;
        // The cells must be collected before ShowBackgrounds, which loops over this array and
        // would otherwise draw nothing on the first opening.
        HeadBgSelectItems = CellsOf(HeadBgSelectTab);
        ShowBackgrounds(-1);
        HeadBgSelectTab.Id = SN_HeadInfo.BgId;
        HeadPageTab.Id = FacePage;
    }

    /// <summary>
    /// A cell's index is its background id, so the array must keep the order in which Choices built
    /// the cells.
    /// </summary>
    private void ShowBackgrounds(int face)
    {
        foreach ((int background, UIHeadSelect cell) in HeadBgSelectItems.Index())
            cell.SetHeadInfo(background, face);
    }
}
