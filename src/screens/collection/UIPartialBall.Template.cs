using static Kit;

public partial class UIPartialBall
{
    private const float StageY = 190;

    private Button left = null!;
    private Button right = null!;
    private Image[] pageDots = [];
    private ConfettiBurst confetti = null!;

    /// <summary>The ball that the parts make, faint, and over it as much of the ball as is built.</summary>
    private Image ballShade = null!;
    private Image ballBuilt = null!;

    [Template("UI/UIPartialBall")]
    private static SceneObject Build() =>
        Page<UIPartialBall>(
            "Collection",
            Palette.Violet,
            screen =>
                [
                    CornerCoins(out _),
                    screen.BuildStage().At(0, StageY),
                    Ribbon(Text(out screen.ballName, size: 68), Palette.Pink, 820).Pin(Align.Top, 0, HeaderHeight + 6),
                    screen.BuildPanel().Pin(Align.Bottom, 0, BannerHeight + 14),
                    Confetti(out screen.confetti),
                ],
            close: screen => screen.Close
        );

    private static SceneObject State(string caption, SceneObject action) =>
        State(Text(caption, 42).Ink(Palette.SoftInk), action);

    private static SceneObject State(SceneObject caption, SceneObject action) =>
        Layer(action.At(0, 34), caption.AtMost(860).At(0, -80)).PoppingIn();

    private SceneObject BuildStage()
    {
        Vector2 size = UIObjectRender.ViewSize;
        int pages = DataTables.I.GetArray<Partial_Ball>().Length;
        return Box(
            size.X,
            size.Y,
            Rays(900, Palette.Violet.Light).At(0, 80),
            Layer().With(new TextureView { Texture = UIObjectRender.I.Picture, CatchesPointer = false }),
            RoundButton("Left", Palette.Blue, OnLeft, 136).Pin(Align.Left, Margin, 80).Bind(out left),
            RoundButton("Right", Palette.Blue, OnRight, 136).Pin(Align.Right, Margin, 80).Bind(out right),
            Row(18, Repeat(out pageDots, pages, _ => Picture("Art/Kit/Disc", 28))).Pin(Align.Bottom, 0, -24)
        );
    }

    private SceneObject BuildPanel()
    {
        SceneObject progress = Bar(out collectProgress, Palette.Teal, 780, 72)
            .Holding(Text(out collectProgressText, size: 46), BallBuilt().Pin(Align.Left, -70));
        SceneObject earnings = Row(
            12,
            Text("Earns", 40).Ink(Palette.SoftInk),
            Amount("Coin", out earing_count, 48).Ink(),
            Text("an hour", 40).Ink(Palette.SoftInk)
        );
        SceneObject held = Row(12, Text("Parts", 40).Ink(Palette.SoftInk), Amount("Part", out get_count, 48).Ink());
        return Panel(
            Palette.Cream,
            1000,
            530,
            progress.Pin(Align.Top, 34, 48),
            Plate(Palette.Sand, 560, 84, earnings).Pin(Align.TopLeft, 56, 144),
            Plate(Palette.Sand, 308, 84, held).Pin(Align.TopRight, 56, 144),
            BuildStates().Pin(Align.Bottom, 0, 52)
        );
    }

    private SceneObject BallBuilt()
    {
        SceneObject built = Picture(null, 128, 128).Bind(out ballBuilt);
        (ballBuilt.Mode, ballBuilt.FillDirection) = (ImageMode.Filled, FillDirection.Up);
        // The faint ball stands on a disc of the panel's colour, so that the end of the bar does not show through it.
        SceneObject backing = Picture("Art/Kit/Disc", BallSpan).Colored(Palette.Cream.Base).At(0, BallRise);
        SceneObject shade = Picture(null, 128, 128).Bind(out ballShade).Colored(Color.White.WithAlpha(0.4f));
        return Box(128, 128, backing, shade, built);
    }

    // Where the ball stands in its picture, drawn at 128: a little above the middle, as wide as its outline.
    private const float BallSpan = 116;
    private const float BallRise = 4;

    /// <summary>Shows the ball of the page, as much of it built as its parts have made.</summary>
    private void ShowBuilt(string ballPath, float share)
    {
        ballShade.Sprite = ballBuilt.Sprite = SkinPictures.OfBall(ballPath);
        ballBuilt.FillAmount = share;
    }

    private SceneObject BuildStates()
    {
        SceneObject earned = Amount("Coin", out btn_earing_count, 62, "+{0}");
        return OneOf(
            out bottomLayout,
            900,
            230,
            State("A part is waiting to be fitted", Button("Install", Palette.Green, OnInstall, "Wrench", 560, 148)),
            State(Text(out installing_time_tip, size: 42).Ink(), AdButton("Finish now", OnInstallAd, 560, 148)),
            State(
                "Your ball has earned its coins",
                Button(Palette.Green, OnMoneyGet, 560, 148, Text("Collect", 62), earned).Pulsing()
            ),
            State("until its next coins", Row(Icon("Hourglass", 104), Text(out earing_time_tip, size: 84).Ink())),
            State("Win levels with a part over a hole", Button("Find parts", Palette.Blue, Close, "Play", 560, 148))
        );
    }

    /// <summary>Shows which page this is, and which ways there are from it.</summary>
    private void ShowPlace()
    {
        (left.Interactable, right.Interactable) = (index > 0, index < indexMax);
        foreach ((int page, Image dot) in pageDots.Index())
            dot.Color = page == index ? Palette.Gold.Base : Color.White.WithAlpha(0.35f);
    }

    private void Celebrate()
    {
        // The screen owns the swell, so that turning the page does not cut it short.
        Transform ball = allBalls[index].Transform;
        Tween.Run(Owner, 0.6f, t => ball.LocalScale = new Vector3(float.Lerp(0.6f, 1, t))).Eased(Ease.OutBack);
        confetti.Throw();
        SoundHelper.I.PlaySound(SoundPack.ui_win);
    }
}
