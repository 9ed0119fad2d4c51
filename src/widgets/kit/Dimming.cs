/// <summary>
/// Marks a dim over the whole canvas. The banner is drawn above every screen, so it darkens by itself, as far as the
/// strongest dim on show has come in.
/// </summary>
public sealed class Dimming : Component
{
    private static readonly List<Dimming> Running = [];

    /// <summary>How much of a whole <see cref="Palette.Dim"/> shows, from 0 to 1, through the groups that fade it.</summary>
    public static float Shown
    {
        get
        {
            float most = 0;
            foreach (Dimming dimming in Running)
                most = Math.Max(most, dimming.Strength);
            return most;
        }
    }

    private float Strength
    {
        get
        {
            // A screen that shows its locked page over its dim shows none of the dim.
            if (LockedFeature.Hides(Owner))
                return 0;
            float alpha = (Owner.Get<Image>()?.Alpha ?? 0) / Palette.Dim.A;
            for (Transform? at = Owner.Transform; at is not null && alpha > 0; at = at.Parent)
            {
                if (at.Owner.Get<CanvasGroup>() is { } group)
                    alpha *= group.Alpha;
                // A screen kept for later waits on a canvas that is not drawn.
                if (at.Owner.Get<Canvas>() is { Enabled: false })
                    return 0;
            }
            return Math.Clamp(alpha, 0, 1);
        }
    }

    /// <summary>Colours a piece as it looks under that much of the dim.</summary>
    public static Color Under(Color color, float shown) =>
        Color.Lerp(color, Palette.Dim.WithAlpha(color.A), Palette.Dim.A * shown);

    protected override void Activated() => Running.Add(this);

    protected override void Deactivated() => Running.Remove(this);
}
