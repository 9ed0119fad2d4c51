namespace RvFramework.Core;

/// <summary>A short text that unfolds above the middle of the display, stays a moment and fades away.</summary>
public sealed class UIToast : Component
{
    const float Height = 0.7f;
    const float UnfoldSeconds = 0.35f;
    const float StaySeconds = 0.5f;
    const float FadeSeconds = 0.6f;

    public CanvasGroup group = null!;
    public Label text = null!;

    public void Begin(string _text)
    {
        text.Text = _text;
        Transform.LocalScale = new Vector3(1, 0, 1);
        Transform.Position = new Vector3(Display.Width / 2, Display.Height * Height, 0);
        new Sequence(Owner)
            .Then(Transform.ScaleTo(Vector3.One, UnfoldSeconds))
            .Wait(StaySeconds)
            .Then(Tween.To(Owner, () => group.Alpha, alpha => group.Alpha = alpha, 0f, FadeSeconds))
            .OnFinish(Owner.Destroy);
    }
}
