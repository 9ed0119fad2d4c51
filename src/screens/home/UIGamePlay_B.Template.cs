public partial class UIGamePlay_B
{
    private const float ButtonSize = 160;

    public static UIGamePlay_B Build()
    {
        Kit.Widget(out UIGamePlay_B hud, hud => hud.Pieces());
        return hud;
    }

    private SceneObject Pieces()
    {
        // LateFrame hides this whole slot on a timed level, so it is kept in a field. It has to
        // exist before LevelLayer stands it beside the moves.
        taskSlot = Kit.Box(140, 150, Kit.TaskCard(out DailyTaskTipButtonGame, LevelTask.ParkBall));
        SceneObject back = Command("BTN_Back", Kit.IconButton("Home", Palette.Red, null, size: 124))
            .Pin(Align.TopLeft, 180, 40);
        // Later pieces lie over earlier ones: the home layer covers the level, and the pause
        // overlay covers both.
        return Kit.Layer(
            LevelLayer(LeftSlot, [], [back], [], besideMoves: taskSlot),
            HomeLayer(),
            PauseLayer("Home", "Home")
        );
    }

    private SceneObject HomeLayer()
    {
        // Rows lie 232 apart, so row 0 is 270 below the top and row 3 is at 270 + 3 * 232 = 966.
        SceneObject Side(Feature feature, Align side, int row) =>
            FeatureButton(feature, ButtonSize).Pin(side, Kit.Margin, 270 + row * 232);

        SceneObject league = Side(Feature.League, Align.TopLeft, 0);
        // Put looks up the button's FeatureLock to hide the time tag while the league is locked,
        // so the lock must be on the button before this call.
        UIGamePlayB_RankButton.Put(league, out RaceButton);
        SceneObject[] laterLeft = [Side(Feature.Lands, Align.TopLeft, 2), Side(Feature.IdleBalls, Align.TopLeft, 3)];
        SceneObject[] laterRight =
        [
            Side(Feature.Calendar, Align.TopRight, 2),
            Side(Feature.PartialBalls, Align.TopRight, 3),
        ];
        SceneObject[] laterFoot =
        [
            FeatureButton(Feature.Tower, 176).Pin(Align.BottomLeft, Kit.Margin, 150),
            FeatureButton(Feature.Challenges, 176).Pin(Align.BottomRight, Kit.Margin, 150),
        ];

        SceneObject task = Kit.TaskCard(out DailyTaskTipButton, LevelTask.ActivateMultiple).At(420, -330);
        SceneObject strip = UIGamePlay_B_LevelView.Build(out LevelView);
        SceneObject left = Kit.Layer([league, Side(Feature.Race, Align.TopLeft, 1), .. laterLeft]);
        SceneObject right = Kit.Layer([
            Side(Feature.Tasks, Align.TopRight, 0),
            Side(Feature.Shop, Align.TopRight, 1),
            task,
            .. laterRight,
        ]);
        SceneObject foot = Kit.Layer([
            Kit.Picture("Art/Home/Hills", 1080).Pin(Align.Bottom),
            .. PlayButton(),
            .. laterFoot,
        ]);
        SceneObject head = Kit.Layer(
            Kit.Picture("Art/Home/Header", 1080).Pin(Align.Top).Touchable(),
            Command("BTN_Profile", Kit.Pressable(Kit.Avatar(out HeadImage, 136), null)).Pin(Align.TopLeft, 40, 36),
            Kit.CoinCounter(out _, 300).Pin(Align.TopLeft, 220, 64),
            Kit.EnergyCounter(out _, 270).Pin(Align.TopLeft, 566, 64),
            SettingsButton(128).Pin(Align.TopRight, 40, 38)
        );
        SceneObject offer = UIGamePlayB_MutipleBuff.Build(out MutipleBuffBtn);
        MutipleBuffBtn.DailyTaskTipButton = DailyTaskTipButton;

        // The pointer passes through the group at first. OnLoadingUIEvent makes it catch taps as
        // the home layer comes in, and OnDisMiss lets them through again.
        SceneObject home = Kit.Layer(Kit.Backdrop(Kit.Art("Art/Home/Sky")), strip, foot, left, right, head, offer)
            .Named("Home")
            .With(homeGroup = new CanvasGroup { CatchesPointer = false })
            .Layouts(out buttonLayout, [], [.. laterLeft, .. laterRight, .. laterFoot]);
        RvLerpBase From(SceneObject piece, float x, float y) =>
            piece.LerpSlideIn(new Vector2(x, y)).Eased(Ease.InOutSine);
        // The from and to values are shares of the 0.4 seconds: the alpha is full after 0.24, and
        // the side columns set off at 0.08. MoveHome(0) runs this backwards, so the pieces slide
        // before they fade.
        MainAnimation = home.LerpAnimation(0.4f)
            .With(home.LerpAlpha(), to: 0.6f)
            .With(From(head, 0, 240))
            .With(From(foot, 0, -540))
            .With(From(left, -260, 0), from: 0.2f)
            .With(From(right, 260, 0), from: 0.2f);
        // Puts the layer at its out end, so that it stays away until MoveHome(1) brings it in.
        MainAnimation.Lerp(0);
        return home;
    }

    /// <summary>The play button, which is pink before a level of multiplied trophies, and the dial that rises behind it.</summary>
    private SceneObject[] PlayButton()
    {
        // Status 0 is the green face and 1 the pink. The dial is handed this picture, and its
        // SetMultiple switches the face.
        SceneObject face = Kit.StatusPicture(
                out UIStatusImage colour,
                560,
                210,
                Palette.Green.Button,
                Palette.Pink.Button
            )
            .Holding(Kit.Row(20, Kit.Icon("Play", 104), Kit.Text("Play", 104)).At(0, 12));
        (colour.isAutoHide, colour.BorderScale) = (false, 1.3f);
        // The dial comes first so that it lies behind the button. Its foot is at 344 and the
        // button's top at 140 + 210 = 350, an overlap of 6.
        return
        [
            UIGamePlay_Multiple.Build(out MultipleLevel, colour).Pin(Align.Bottom, 0, 344),
            Command("BTN_Play", Kit.Pressable(face, null)).Pin(Align.Bottom, 0, 140).Pulsing(0.03f, 1.4f),
        ];
    }
}
