public static partial class Kit
{
    /// <summary>
    /// What a feature's screen shows until the player reaches it, the same for every feature: its icon under a lock,
    /// the level that opens it and a way back, over the whole canvas. Put it last in the screen's content and switch
    /// it on while the feature is locked.
    /// </summary>
    /// <param name="level">The level whose win opens the feature, as <see cref="OpeningLevel"/> names it.</param>
    public static SceneObject Locked(string feature, string icon, Tone tone, int level, string pitch, Action back)
    {
        SceneObject badge = Box(320, 320, Icon(icon, 300), Icon("Lock", 150).Pin(Align.BottomRight, -36, -20));
        SceneObject card = Window(
            Text(feature, 76),
            tone,
            null,
            860,
            Showcase(badge, tone.Light),
            Text(out Label caption, OpeningLevel.Caption(level), 66).Ink(),
            Paragraph(pitch, 42, 700),
            Button("Back", Palette.Blue, back, "Back", 440, 140)
        );
        return Layer(Backdrop(Palette.Violet.Page), card.At(0, 40))
            .Touchable()
            .Named("LockPage")
            .With(new LockedFeature { Caption = caption })
            .Hidden();
    }
}

/// <summary>The page that <see cref="Kit.Locked"/> builds. While it is on, it hides the rest of its screen.</summary>
public sealed class LockedFeature : Component
{
    private static readonly List<LockedFeature> Shown = [];

    /// <summary>Names the level that opens the feature.</summary>
    public Label Caption = null!;

    /// <summary>Whether a locked page is on in the screen that holds this piece, and so hides it.</summary>
    public static bool Hides(SceneObject piece)
    {
        if (Shown.Count == 0 || piece.FindAbove<UIRoot>() is not { } screen)
            return false;
        foreach (LockedFeature page in Shown)
        {
            if (page.FindAbove<UIRoot>() == screen)
                return true;
        }
        return false;
    }

    protected override void Activated() => Shown.Add(this);

    protected override void Deactivated() => Shown.Remove(this);
}
