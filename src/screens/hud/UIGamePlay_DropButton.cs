/// <summary>A menu that drops open, and shuts again when a finger lands on it.</summary>
public class UIGamePlay_DropButton : UIBase
{
    private const float Seconds = 0.35f;

    public RvLerpGroup ani = null!;

    /// <summary>It is opening or shutting, and takes no orders.</summary>
    public bool aniLock;

    public void Show() => Move(open: true);

    public void Hide() => Move(open: false);

    public override void OnPointerDown(PointerEvent eventData) => Hide();

    private void Move(bool open)
    {
        if (aniLock)
            return;
        aniLock = true;
        Owner.Active |= open;
        ani.AnimationTo(open ? 1 : 0, Seconds).OnFinish(() => (Owner.Active, aniLock) = (open, false));
    }
}
