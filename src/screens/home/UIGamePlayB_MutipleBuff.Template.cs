public partial class UIGamePlayB_MutipleBuff
{
    /// <summary>
    /// Both halves must be built before OnInit, which reads the resting position of OfferButton and
    /// sets a switch on Animation.
    /// </summary>
    public static SceneObject Build(out UIGamePlayB_MutipleBuff offer) =>
        Kit.Widget(out offer, made => Kit.Layer(made.Offer(), made.Celebration()));

    private static SceneObject Badge(float size)
    {
        string multiple = FormattableString.Invariant($"x{DataTables.I.Get<LeagueConfig>().TrophyMultiple}");
        // Offsets and text sizes are fractions of the size, so one drawing serves the button at
        // 168 and the celebration at 400.
        return Kit.Picture(Palette.Pink.Round, size)
            .Holding(
                Kit.Icon("Trophy", size * 0.62f).At(-size * 0.04f, size * 0.06f),
                Kit.Text(multiple, size * 0.34f).Colored(Palette.Gold.Light).At(size * 0.27f, -size * 0.12f).Turned(8)
            );
    }

    private SceneObject Offer()
    {
        // This tag and the video tag share one spot. It starts hidden, as no boost is assumed
        // until Check sets the toggle.
        SceneObject timer = Kit.Tag(Kit.Text(out TimerCountDown, "", 32).AtMost(170), Palette.Violet, 56)
            .At(0, -88)
            .Hidden();
        SceneObject video = Kit.Tag(Kit.Row(6, Kit.Icon("Video", 44), Kit.Text("Boost", 32)), Palette.Orange, 56)
            .At(0, -88);
        SceneObject badge = Badge(168).Bind(out JumpCard);
        SceneObject body = Kit.Box(180, 220, badge, timer, video);
        SceneObject bubble = Kit.Bubble(
                760,
                190,
                Kit.StatusPicture(out RankLogo, 120, 120, Kit.Art("Trophy")).At(-286, 6),
                Kit.Paragraph("", 46, 540).Bind(out Info).At(70, 6)
            )
            .At(0, 310)
            .With(new CanvasGroup { Alpha = 0 });
        CanvasGroup bubbleFade = bubble.Get<CanvasGroup>()!;

        // While the badge is shown in the middle, the road sinks behind a dim, so that its own tags do not crowd it.
        SceneObject dim = Kit.Box(2400, 4000)
            .With(new Image { Color = Palette.Dim, CatchesPointer = false })
            .With(new Dimming())
            .With(new CanvasGroup { Alpha = 0, CatchesPointer = false })
            .Hidden();
        CanvasGroup dimFade = dim.Get<CanvasGroup>()!;
        // The dim gets 85 percent of the bubble's alpha: at 1 the bubble is full and the dim
        // stands at 0.85.
        void Fade(float alpha)
        {
            (bubbleFade.Alpha, dimFade.Alpha) = (alpha, alpha * 0.85f);
            dim.Active = alpha > 0;
        }

        // Pops the body from nothing to 2.2 times its size, then settles at 2. It writes the
        // bubble's alpha as Fade does, so mind the order of the two tracks in the show clip.
        void Stand(float size) => (body.Transform.LocalScale, bubbleFade.Alpha) = (new Vector3(size), 0);
        // Show plays the show clip, whose event at 1.59 s, just before its end at 1.6 s, starts
        // the flight home in Multiple_Show_Over; when that finishes, the fly clip squashes the
        // body and idle follows. The fade is back at 0 by 1.55 s, before the flight. The switch
        // only moves between idle and running, and running sets the tilt to 0, so a badge caught
        // in mid-wobble stands straight.
        Animation = new Animator(
            new AnimationClip("Multiple_Idle", 2.4f, loops: true).Track(
                tilt => badge.Turned(tilt),
                (1.6f, 0),
                (1.75f, 10),
                (1.95f, -10),
                (2.15f, 6),
                (2.3f, 0)
            ),
            new AnimationClip("Multiple_Running", 1).Drive(_ => badge.Turned(0)),
            new AnimationClip(ShowClip, 1.6f)
                .Track(Stand, (0, 0), (0.22f, 2.2f), (0.34f, 2))
                .Track(Fade, (0.05f, 0), (0.25f, 1), (1.4f, 1), (1.55f, 0))
                .At(1.59f, Multiple_Show_Over),
            new AnimationClip(FlyClip, 0.3f).Track(
                height => body.Transform.LocalScale = new Vector3(1, height, 1),
                (0, 1.2f),
                (0.12f, 0.86f),
                (0.28f, 1)
            )
        )
            .OnEnd(FlyClip, "Multiple_Idle")
            .OnBool(RunningSwitch, true, "Multiple_Running", from: "Multiple_Idle")
            .OnBool(RunningSwitch, false, "Multiple_Idle", from: "Multiple_Running");
        // The animator sits on the body, so scaling Animation.Transform leaves the bubble and dim
        // alone, while moving OfferButton carries all three.
        body.With(Animation).With(IsMultiperShow = new SceneObjectToggle { activeObj = timer, otherObj = video });
        return Kit.Pressable(Kit.Box(180, 220, dim, bubble, body), OnAdClick)
            .Named("BTN_Multiple")
            .At(-420, -322)
            .Bind(out OfferButton);
    }

    /// <summary>
    /// Hidden until StartMultiplier activates it; DoJump hides it again once the badge has landed.
    /// </summary>
    private SceneObject Celebration()
    {
        SceneObject stage = Kit.Layer(
                Kit.Rays(900),
                Kit.Ribbon("Trophy boost!", Palette.Pink).At(0, 440).PoppingIn(),
                Kit.Text("Every win pays more trophies", 56).At(0, -340),
                Kit.Text("Tap to continue", 48).Colored(Palette.Gold.Light).At(0, -520).Pulsing()
            )
            .With(new Image { Color = Palette.Dim })
            .With(new Dimming())
            .With(new CanvasGroup());
        // The badge lies beside the stage, not in it, so it stays visible while the stage fades
        // and DoJump throws it. DoJump moves and scales the empty box around it.
        SceneObject layer = Kit.Layer(stage, Kit.Box(0, 0, Badge(400).PoppingIn()).Bind(out BuyOverLogo));
        // The curve runs backwards: interpolation 0 gives alpha 1, and 1 gives alpha 0. The group
        // belongs to the whole layer, so switching its Owner shows or hides the badge as well.
        BuyOverOther = layer.LerpGroup().With(stage.LerpAlpha().Eased(Curve.Straight((0, 1), (1, 0))));
        return layer.Hidden();
    }
}
