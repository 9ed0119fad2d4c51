/// <summary>A chest that bursts open and shows what was in it. It is opened with its controller, which pays.</summary>
public partial class UIGiftPackage : UIAnimationRoot
{
    private const string IdleTrigger = "Idle";
    private const string OpenTrigger = "Open";
    private const float OpeningSeconds = 1.33f;
    private const float InviteSeconds = 0.35f;

    public IUIGiftPackageController? Controller;
    public UIGiftPackage_GiftItem[] items = [];
    public Animator UiAnimator = null!;

    /// <summary>An icon for each <see cref="PropItemID"/>.</summary>
    public Sprite[] PropSprite = [];
    public Label TextClose = null!;
    public bool CanClose;

    /// <summary>The rays behind the open chest.</summary>
    public SceneObject Circle = null!;

    private Image closedChest = null!;
    private Image openChest = null!;

    // Ended at every close: the screen is kept, and one chest's wait must not close the next.
    private Routine? waits;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        Circle.Active = false;
        Controller = (IUIGiftPackageController)_data!;
        UiAnimator.SetTrigger(IdleTrigger);
        CanClose = false;
        Tween.StopAll(TextClose.Owner);
        TextClose.SetAlpha(0);
        Controller.OnOpen(this);
    }

    public override void OnClose()
    {
        base.OnClose();
        waits?.Stop();
    }

    public override void OnTouchEvent(UITouchType _type, PointerEvent eventData)
    {
        if (_type == UITouchType.Press)
            CallClose();
    }

    /// <summary>Picks the chest by the name of its icon.</summary>
    public void ShowChest(string icon) =>
        (closedChest.Sprite, openChest.Sprite) = (Kit.Art(icon), Kit.Art(icon + "Open"));

    /// <param name="delay2Close">Seconds for which the open chest waits for a tap.</param>
    public void Play(float delay2Open, float delay2Close, int[] ItemIds, int[] ItemCounts)
    {
        foreach ((int i, UIGiftPackage_GiftItem item) in items.Index())
        {
            item.SetActive(i < ItemIds.Length);
            if (i >= ItemIds.Length)
                continue;
            item.ItemIco.Sprite = GetSprite(ItemIds[i]);
            item.ItemCount.SetNumber(ItemCounts[i]);
        }
        waits?.Stop();
        waits = this.StartRoutine(OpenAndClose(delay2Open, delay2Close));
    }

    /// <summary>Closes the screen, once the chest is open.</summary>
    public void CallClose()
    {
        if (!CanClose)
            return;
        (CanClose, Controller) = (false, null);
        Close();
    }

    public Sprite GetSprite(int id) => PropSprite[id];

    private IEnumerable<Wait> OpenAndClose(float delay2Open, float delay2Close)
    {
        yield return Wait.Seconds(delay2Open);
        UiAnimator.SetTrigger(OpenTrigger);
        yield return Wait.Seconds(OpeningSeconds);
        CanClose = true;
        TextClose.FadeTo(1, InviteSeconds);
        yield return Wait.Seconds(delay2Close);
        CallClose();
    }
}
