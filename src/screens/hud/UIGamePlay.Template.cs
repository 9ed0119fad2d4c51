public partial class UIGamePlay
{
    /// <summary>Where the second row of the top bar begins, from the top.</summary>
    protected const float SecondRow = 210;

    /// <summary>Where the buttons beside the prop bar begin, from the top.</summary>
    protected const float BottomRow = 1640;

    private const float SlideSeconds = 0.35f;
    private const float TopBarHeight = 400;

    /// <summary>Makes a button answer by its name, through <see cref="OnButtonClick"/>.</summary>
    protected SceneObject Command(string name, SceneObject button) => button.Calling(OnButtonClick, name);

    /// <summary>The button of a feature, with its red dot and, until it opens, its padlock.</summary>
    protected SceneObject FeatureButton(Feature feature, float size)
    {
        SceneObject button = Kit.IconButton(feature.Icon, feature.Tone, null, feature.Caption, size);
        if (feature.Dot is { } channel)
            button.Holding(Kit.RedDot(channel));
        return Command(feature.ButtonName, feature.OpensAt is { } level ? FeatureLock.Put(button, level) : button);
    }

    protected SceneObject SettingsButton(float size) =>
        Command("BTN_Setting", Kit.IconButton("Settings", Palette.Blue, null, size: size));

    /// <summary>The place of the prop bar's side slot on the left, from the top left of the canvas.</summary>
    protected static Vector2 LeftSlot => new(540 - UIPropManager.SideSlot, 960 + UIPropManager.RowDepth);

    /// <summary>The button of an offer that plays a video, in the prop bar's side slot on the right.</summary>
    protected virtual SceneObject VideoButton(string text, string icon) =>
        Kit.IconButton(icon, Palette.Orange, null, text, 176)
            .Holding(Kit.Icon("Video", 72).Pin(Align.TopRight, -14, -28))
            .At(UIPropManager.SideSlot, -UIPropManager.RowDepth);

    /// <summary>What is shown around the board, each piece in the slides of the types of level that need it.</summary>
    /// <param name="shelf">Where the offer of free props waits, from the top left of the canvas.</param>
    /// <param name="everyLevel">Further pieces of the top bar.</param>
    /// <param name="normalTop">Further pieces of the top bar on normal levels.</param>
    /// <param name="normalBottom">Pieces beside the prop bar on normal levels.</param>
    /// <param name="besideMoves">A card that stands to the right of the moves, the two in the middle together.</param>
    protected SceneObject LevelLayer(
        Vector2 shelf,
        SceneObject[] everyLevel,
        SceneObject[] normalTop,
        SceneObject[] normalBottom,
        SceneObject? besideMoves = null
    )
    {
        SceneObject layer = Kit.Layer().Named("Level");
        RvLerpBase Sliding(float from, params SceneObject[] pieces)
        {
            SceneObject group = Kit.Layer(pieces);
            layer.Holding(group);
            return group
                .With(new CanvasGroup())
                .LerpGroup()
                .With(group.LerpSlideIn(new Vector2(0, from)).Eased(Ease.OutQuad))
                .With(group.LerpAlpha(), to: 0.3f);
        }

        RvLerpAnimation Together(params RvLerpBase[] slides)
        {
            RvLerpAnimation animation = layer.AddChild("Slide").LerpAnimation(SlideSeconds).Staggered(0.75f, slides);
            animation.Lerp(0);
            return animation;
        }

        RvLerpBase bar = Sliding(
            TopBarHeight,
            [
                Command("BTN_Pause", Kit.IconButton("Pause", Palette.Blue, null, size: 124)).Pin(Align.TopLeft, 40, 40),
                Kit.CoinCounter(out moneyBar, 260).Pin(Align.TopRight, 40, 62),
                Kit.Row(20, [MovesPlate(), .. besideMoves is null ? [] : new[] { besideMoves }])
                    .Pin(Align.Top, 0, SecondRow),
                .. everyLevel,
            ]
        );
        RvLerpBase title = Sliding(TopBarHeight, Kit.Number(out level, 76).AtMost(420).Pin(Align.Top, 0, 54));
        RvLerpBase floor = Sliding(
            TopBarHeight,
            Kit.Amount("Tower", out floorNumber, 68, "Floor {0}").Pin(Align.Top, 0, 58)
        );
        RvLerpBase clock = Sliding(
            TopBarHeight,
            UITimerCountDown.Build(out timeCountdown).Pin(Align.TopRight, 40, SecondRow)
        );
        RvLerpBase back = Sliding(
            TopBarHeight,
            Command("BTN_Back", Kit.IconButton("Back", Palette.Red, null, size: 124)).Pin(Align.TopLeft, 180, 40)
        );
        RvLerpBase top = Sliding(TopBarHeight, normalTop);
        RvLerpBase bottom = Sliding(-TopBarHeight, normalBottom);
        RvLerpBase props = Sliding(
            -520,
            Offer("Btn_Skip", VideoButton("Skip", "Skip"), out uiAnimate_LevelSkip),
            Offer("Btn_ExtraTime_Ad", VideoButton("+Time", "TimePlus"), out uiAnimate_ExtraTimeAd),
            UIPropManager.Build(shelf)
        );

        uiAnimate_LevelNormal = Together(props, bottom, title, top, bar);
        uiAnimate_LevelBoss = Together(props, title, back, clock, bar);
        uiAnimate_LevelMutistory = Together(props, floor, back, clock, bar);
        uiAnimate_LevelOther = Together(props, title, back, bar);
        return layer;
    }

    /// <summary>The pause overlay, whose last button leaves the level.</summary>
    protected SceneObject PauseLayer(string leave, string leaveIcon) =>
        Kit.Layer(
                Kit.Window(
                        Kit.Text("Paused", 76),
                        Palette.Blue,
                        HidePauseUI,
                        820,
                        Kit.Showcase(Kit.Icon("Hourglass", 200), Palette.Blue.Light),
                        Kit.Button("Resume", Palette.Green, HidePauseUI, "Play", 600, 176).Pulsing(0.03f),
                        Command("BTN_Setting", Kit.Button("Settings", Palette.Blue, null, "Settings", 600, 140)),
                        Command("BTN_Back", Kit.Button(leave, Palette.Red, HidePauseUI, leaveIcon, 600, 140))
                    )
                    .PoppingIn()
            )
            .Named("Pause")
            .With(new Image { Color = Palette.Dim })
            .With(new Dimming())
            .With(pauseUi = new CanvasGroup());

    private SceneObject MovesPlate()
    {
        SceneObject spent = Kit.Text("-1", 56).Colored(Palette.Red.Light).At(0, 0);
        // It is thrown out of the counter, and is of no size at either end of its way.
        MoveText = spent.LerpRectScale(0, 1.2f).Eased(Curve.Smooth((0, 0), (0.3f, 1), (0.75f, 0.9f), (1, 0)));
        MoveText.Lerp(0);
        return Kit.Card(
            Palette.Cream,
            340,
            146,
            Kit.Text("Moves", 46).Ink().At(-66, 10),
            Kit.Plate(Palette.Sand, 124, 96).At(84, 10),
            Kit.Number(out moveCount, 80).Ink(Palette.Blue.Dark).AtMost(108).At(84, 10),
            Kit.Box(0, 0, spent).At(150, 62)
        );
    }

    private SceneObject Offer(string name, SceneObject button, out RvLerpRectTransform slide)
    {
        SceneObject holder = Kit.Layer(Command(name, button).Pulsing(0.04f));
        slide = holder.LerpSlideIn(new Vector2(380, 0));
        slide.Lerp(0);
        return holder;
    }
}
