/// <summary>The gallery page of the small widgets that no screen uses.</summary>
public sealed class GalleryWidgets : Component
{
    /// <summary>
    /// These four fields are filled while Page builds its tree: score in Stage, tweened in
    /// TweenButton, chest in Chest and avatar through the out argument of its widget. Change uses
    /// all four, so each sample has to be built before the button can work.
    /// </summary>
    private RvTextNumberSpace score = null!;
    private RvTweenButton tweened = null!;
    private SceneObjectsToggle chest = null!;
    private UIHeadSelect avatar = null!;

    // The avatars and the packaged number read data that only the game's start-up loads.
    protected override void Attached()
    {
        // A missing SdkHelper is taken to mean that the game's start-up has not run, so the tables
        // are read here. A path with no asset gives null as its text.
        if (Scenes.Find<SdkHelper>() is null)
            TableReader.ReadAll(path => Assets.Load<TextFile>(path)?.Text, DataTables.Create());
        // This is checked apart from the tables, so an existing helper keeps its data. Otherwise
        // the packaged number gets a single int entry, 42.
        if (Scenes.Find<GameDataHelper>() is null)
            new SceneObject(nameof(GameDataHelper)).Add<GameDataHelper>().Parse("""[{"Data": 42, "Type": "int"}]""");
    }

    [Template("Gallery/Widgets")]
    private static SceneObject Page() =>
        Kit.Widget<GalleryWidgets>(page =>
            Kit.Layer(
                    Lines(),
                    Kit.Grid(
                            3,
                            30,
                            Sample("Clock", ClockFace()),
                            Sample("Toggle", page.Chest()),
                            Sample("Avatar", Kit.Widget(out page.avatar, cell => Kit.Avatar(out cell.headInfo, 180))),
                            Sample("Tween button", page.TweenButton()),
                            Sample("Packaged", Kit.Text(out RvTextNumber_GameDataPkg _, size: 120)),
                            Sample("In the scene", Kit.Space(180))
                        )
                        .Pin(Align.Top, 0, 240),
                    Kit.Button("Change", Palette.Blue, page.Change, "Dice").At(0, -40),
                    Kit.Panel(Palette.Cream, 720, 700, SthPanel.Build()).Pin(Align.Bottom, 0, 120)
                )
                .With(new PageStage(page.Stage()))
        );

    /// <summary>
    /// The piece is shifted 30 off the centre of its box, which leaves the bottom edge to the
    /// caption.
    /// </summary>
    private static SceneObject Sample(string caption, SceneObject piece) =>
        Kit.Box(310, 290, piece.At(0, 30), Kit.Text(caption, 42).Pin(Align.Bottom));

    private static SceneObject Lines()
    {
        // The same Image goes on the layer and into UIGridDraw below, so both must refer to this
        // one object.
        var image = new Image { Material = new Material("UI/Grid"), Color = Color.White.WithAlpha(0.18f) };
        return Kit.Layer()
            .With(image)
            .With(
                new UIGridDraw
                {
                    image = image,
                    grid_size = 120,
                    isFitScreen = true,
                }
            );
    }

    private static SceneObject ClockFace() =>
        Kit.Widget<UIClockAnimation>(clock =>
        {
            // The picture sits half its length off the centre of a box without size, so turning
            // the box swings the hand about its end. A hand of length 56 has its middle 28 from
            // the pivot.
            SceneObject Hand(float length, Color color) =>
                Kit.Box(0, 0, Kit.Picture(null, 9, length).Colored(color).At(0, length / 2));

            return Kit.Icon("ClockFace", 190)
                .Holding(Hand(42, Palette.Ink).Bind(out clock.Min), Hand(56, Palette.Red.Base).Bind(out clock.Snd));
        });

    private SceneObject Chest()
    {
        (SceneObject shut, SceneObject open) = (Kit.Icon("Chest", 180), Kit.Icon("ChestOpen", 180));
        // Both icons fill the same box, and the toggle holds them in opposite lists, so flipping
        // isActive swaps shut for open.
        return Kit.Box(180, 180, shut, open)
            .With(chest = new SceneObjectsToggle { activeObj = [shut], otherObj = [open] });
    }

    private SceneObject TweenButton()
    {
        SceneObject star = Kit.Icon("Star", 180);
        return Kit.Box(180, 180, star)
            .Touchable()
            .With(tweened = new RvTweenButton { tween = star.LerpScale(1, 0.5f) });
    }

    /// <summary>The camera's unit is a pixel of the display, so the number is placed by the display's size.</summary>
    private SceneObject Stage()
    {
        // The stage is a root object of its own, and the PageStage that receives it destroys it
        // along with the page.
        var stage = new SceneObject("Stage");
        // A pitch of 0 replaces the default tilt of 65, so the camera faces the number squarely.
        // The adapter goes on the camera's own object, reached through Owner.
        PageStage.AddCamera(stage, 1, Palette.Teal.Dark, pitch: 0).Owner.Add<UICameraAdapter>();
        score = stage
            .AddChild("Score")
            .Add(
                new RvTextNumberSpace
                {
                    FontSize = Display.Height / 16f,
                    Outline = 0.11f,
                    OutlineColor = Palette.Ink,
                    number = 100,
                }
            );
        // The position is laid out for a display 1920 high and scales with the height: at 960 it
        // becomes (170, 142.5, 0), and the font size above falls from 120 to 60 with it.
        score.Transform.Position = new Vector3(340, 285, 0) * Display.Height / 1920;
        return stage;
    }

    private void Change()
    {
        // The target is worked out from the number at the time of the press, so the first press
        // runs from 100 to 150.
        score.AnimationTo(score.number + 50, 0.5f);
        // The inner assignment flips the chest and yields its new state, which the tween button
        // then takes, so the button can be pressed exactly when isActive is true.
        tweened.Interactable = chest.isActive = !chest.isActive;
        avatar.SetHeadInfo(
            Rng.Range(0, avatar.headInfo.Data.BgImg.Length),
            Rng.Range(0, avatar.headInfo.Data.HeadImg.Length)
        );
    }
}
