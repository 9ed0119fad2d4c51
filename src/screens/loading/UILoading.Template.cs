public partial class UILoading
{
    /// <summary>The loading screen's look, for it and for the screens derived from it.</summary>
    protected static SceneObject BuildAs<T>()
        where T : UILoading, new() =>
        Kit.Screen<T>(
            Kit.Backdrop(Kit.Art("Art/Loading/Backdrop")),
            screen =>
                [
                    Kit.Picture("Art/Loading/Logo", 920).Pin(Align.Top, 0, 200).Floating(12),
                    screen.RollingBar().Pin(Align.Bottom, 0, 190),
                    Kit.Text("Loading...", 52).Pin(Align.Bottom, 0, 110),
                ]
        );

    /// <summary>
    /// Fixes T to UILoading. A derived screen gets the same look by passing its own type to
    /// BuildAs.
    /// </summary>
    [Template("UI/UILoading")]
    private static SceneObject Build() => BuildAs<UILoading>();

    /// <summary>A bar along which a ball rolls to its hole.</summary>
    private SceneObject RollingBar()
    {
        // Half the ball's run: it starts at x = -350 and the hole sits at 350, so the bar is 2 *
        // 350 + 16 = 716 wide.
        var end = new Vector2(350, 0);
        SceneObject rider = Kit.Icon("Ball", 116).At(-end.X, 0).Bind(out ball);
        SceneObject bar = Kit.Bar(out Image fill, Palette.Gold, 2 * end.X + 16, 64)
            .Holding(Kit.Icon("Hole", 150).At(end.X, 0), rider);
        fill.FillAmount = 0;
        var roll = new RvLerpRectTransform { type = RvLerpTransformType.AnchoredPosition, moveData = [-end, end] };
        // One Interpolation drives both the fill and the ball, so they can't drift apart: at 0.5
        // the bar is half full and the ball is at x = 0. Fill advances it each tick.
        loading = bar.LerpAnimation(Duration).With(bar.Add(new RvLerpImageFill { img = fill })).With(rider.Add(roll));
        return bar;
    }
}
