// The top panel, about the newest slot, and the bottom panel, about the selected one.
public partial class IdleBallManager
{
    /// <summary>
    /// Both layout numbers are positions in the pair that BottomPanel hands to Kit.OneOf: the
    /// offers come first and the "Fully upgraded!" row second. Reorder one side only and a finished
    /// slot would show the buttons.
    /// </summary>
    private const int UpgradableLayout = 0;
    private const int HighestLayout = 1;

    public RvTextNumber UnlockNumber = null!;
    public Image LevelProgress = null!;
    public Label LastItemLevel = null!;
    public Image SelectItemProgress = null!;
    public Label SelectItemLevel = null!;

    /// <summary>Hidden at 0, shown at 1.</summary>
    public RvLerpBase BottomUI = null!;
    public RvTextNumber Bottom_Level = null!;
    public Label Bottom_Name = null!;
    public Label Bottom_EarnInfo = null!;
    public RvTextNumber Bottom_UpgradePay = null!;
    public UILayout BottomLayout = null!;

    private Tween? bottomSlide;

    public void InitUI()
    {
        // Counts the unlocked slots before the first locked one: open, open, locked, open gives 2
        // - 1 = 1. With the first slot locked the count is 0, and Max keeps the index at 0 rather
        // than -1.
        UnlockIndex = Math.Max(items.TakeWhile(item => !item.isLock).Count() - 1, 0);
        UpdateTopLevelProgress();
    }

    public void UpdateTopLevelProgress()
    {
        UnlockNumber.number = UnlockIndex + 1;
        ShowLevel(items[UnlockIndex], LevelProgress, LastItemLevel);
    }

    public void UpdateBottomUI()
    {
        if (Selected is not { } item)
            return;
        BottomLayout.SwitchLayout(item.IsAtHighestLevel ? HighestLayout : UpgradableLayout);
        Bottom_Name.Text = Bottom_Name.Owner.Name = item.titleName;
        UpdateLevelInfo();
    }

    public void UpdateLevelInfo()
    {
        if (Selected is not { } item)
            return;
        Bottom_Level.number = item.level + 1;
        Bottom_EarnInfo.Text = FormattableString.Invariant($"{item.earning_value} 每 {item.Time} 分钟");
        // UpgradeMoney charges the number shown here, so it has to be refreshed after a level-up
        // and whenever the selection changes.
        Bottom_UpgradePay.number = item.price;
        UpdateSelectLevelProgress();
    }

    public void UpdateSelectLevelProgress()
    {
        if (Selected is { } item)
            ShowLevel(item, SelectItemProgress, SelectItemLevel);
    }

    private static void ShowLevel(IdleBallItem item, Image fill, Label text)
    {
        // Levels count from zero, but the text counts from one: level 4 with a levelMax of 8 fills
        // half the bar and reads "5/9". The cast keeps the fraction.
        fill.FillAmount = (float)item.level / item.levelMax;
        text.Text = FormattableString.Invariant($"{item.level + 1}/{item.levelMax + 1}");
    }

    private void ShowBottomUI()
    {
        RvDebug.Info(nameof(ShowBottomUI));
        SlideBottomUI(1);
    }

    private void HideBottomUI()
    {
        RvDebug.Info(nameof(HideBottomUI));
        SlideBottomUI(0);
    }

    private void SlideBottomUI(float to)
    {
        // Selecting and unselecting can follow each other within one slide, so the running tween
        // is stopped before another drives the same lerp.
        bottomSlide?.Stop();
        bottomSlide = BottomUI.AnimationTo(to, SelectSeconds);
    }
}
