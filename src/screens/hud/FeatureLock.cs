/// <summary>
/// Greys a feature's button and names the level that opens it, until the player is there. The button can still be
/// pressed: its screen tells what is to come.
/// </summary>
public sealed class FeatureLock(int opensAt, Image face, SceneObject padlock) : Component
{
    private readonly Sprite? openFace = face.Sprite;

    /// <summary>Pieces of the button that mean nothing while it is locked.</summary>
    public List<SceneObject> OnceOpen { get; } = [];

    public static SceneObject Put(SceneObject button, int opensAt)
    {
        SceneObject words = Kit.Row(
            2,
            Kit.Icon("Lock", 40),
            Kit.Text(FormattableString.Invariant($"{OpeningLevel.AfterWins(opensAt)}"), 34)
        );
        SceneObject padlock = Kit.Tag(words, Palette.Violet, 58).Pin(Align.TopRight, -18, -22);
        var featureLock = new FeatureLock(opensAt, button.Get<ButtonLook>()!.Face.Owner.Get<Image>()!, padlock);
        featureLock.OnceOpen.AddRange(button.FindAllBelow<UIRedPoint>(includeInactive: true).Select(dot => dot.Owner));
        return button.Holding(padlock).With(featureLock);
    }

    protected override void Created() => NotifacitionManager.AddObserver(NotifyType.Msg_OnLoadingUICmd, OnLevelLoaded);

    protected override void Activated() => Refresh();

    protected override void Destroyed() =>
        NotifacitionManager.RemoveObserver(NotifyType.Msg_OnLoadingUICmd, OnLevelLoaded);

    private void OnLevelLoaded(NotifyEvent _) => Refresh();

    private void Refresh()
    {
        bool locked = LevelSetting.GetLevelId(LevelType.Normal) < opensAt;
        (padlock.Active, face.Sprite) = (locked, locked ? Palette.Grey.Button : openFace);
        foreach (SceneObject piece in OnceOpen)
            piece.Active = !locked;
    }
}
