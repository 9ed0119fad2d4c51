/// <summary>Lengthens a panel down to a margin at the bottom of the screen. It never shortens it.</summary>
public class UIHeightFix : Component
{
    public Vector3 offset;
    public AnchoredRect bottomPadding = null!;

    protected override void Started()
    {
        // World positions on a canvas are display pixels, and heights are canvas units.
        float gap = MathF.Abs(bottomPadding.Position.Y - Transform.Position.Y) / (FindAbove<Canvas>()?.Scale ?? 1);
        this.Rect.Height = Math.Max(this.Rect.Height, gap - bottomPadding.Height);
    }
}
