/// <summary>The pieces that the win screens, the fail screens, the prize screens and the entry pop-ups have in common.</summary>
public static class ResultKit
{
    /// <summary>A picture of "Art/Results" that floats before turning rays.</summary>
    public static SceneObject Hero(string picture, float width, Color? rays = null)
    {
        SceneObject art = Kit.Picture($"Art/Results/{picture}", width);
        float height = art.Rect.Height;
        return Kit.Box(width, height, Kit.Rays(Math.Min(height * 1.4f, 720), rays), art.Floating(7));
    }

    /// <summary>A ribbon between two party poppers that burst one after the other: a cheer, not a score.</summary>
    public static SceneObject CelebrationRibbon(SceneObject title, Tone tone)
    {
        SceneObject Popper(float side, float delay)
        {
            SceneObject popper = Kit.Icon("Popper", 190).Turned(side * 8);
            // The picture bursts towards its top right; the right one is its mirror image, so both aim at the title.
            popper.Transform.LocalScale = new Vector3(-side, 1, 1);
            return Kit.Box(0, 0, popper).At(side * 330, 120).PoppingIn(delay);
        }

        return Kit.Box(900, 340, Popper(1, 0.15f), Popper(-1, 0.35f), Kit.Ribbon(title, tone, 900).Pin(Align.Bottom));
    }

    /// <summary>The coins just won, in a dark capsule.</summary>
    public static SceneObject Winnings(out RvTextNumber coins) =>
        Kit.Pill("Coin", Kit.Number(out coins, 80, "+{0}"), 380, 108).PoppingIn(0.25f);

    /// <summary>The coins and the drones that a competition pays, on a dark plate.</summary>
    public static SceneObject Prizes(out RvTextNumber coins, out RvTextNumber drones) =>
        Kit.Plate(
            Palette.Shade,
            860,
            200,
            Kit.Row(70, Kit.Amount("Coin", out coins, 96, "+{0}"), Kit.Amount("Drone", out drones, 96, "+{0}"))
        );

    /// <summary>A line on cream that names a prize or a rule.</summary>
    public static SceneObject Note(params SceneObject[] content) =>
        Kit.Plate(Palette.Sand, 720, 124, Kit.Row(20, content).Ink());

    /// <summary>The button that takes the coins as they are, with no video.</summary>
    public static SceneObject TakeButton(Action onClick, out RvTextNumber coins) =>
        Kit.Button(Palette.Green, onClick, 480, 140, Kit.Text("Take", 58), Kit.Amount("Coin", out coins, 58))
            .Named("Take");

    /// <summary>A country's landscape, with its emblem and its number.</summary>
    public static SceneObject CountryBanner(out UIImage_AjustSprite landscape, out Image emblem, out Label city)
    {
        landscape = new UIImage_AjustSprite { useConentSize = true, CatchesPointer = false };
        return Kit.Box(
            780,
            330,
            Kit.Plate(Palette.Ink, 780, 284, Kit.Layer().Fill(12).With(landscape)).Pin(Align.Top),
            Kit.Picture(null, 420, 200).Bind(out emblem).At(0, 36),
            Kit.Tag(Kit.Text(out city, size: 48), Palette.Teal, 84).Pin(Align.Bottom)
        );
    }

    public static void ShowCountry(UIImage_AjustSprite landscape, Image emblem, Label city)
    {
        var countries = GlobalSetting.Get<SettingNode_CountryLevel>();
        landscape.SetSprite(countries.GetTopSprite(-1));
        emblem.Sprite = countries.GetTitleSprite(-1);
        city.Text = FormattableString.Invariant($"城市 {countries.CountryId + 1}");
    }
}
