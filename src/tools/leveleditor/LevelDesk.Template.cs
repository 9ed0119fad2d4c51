public sealed partial class LevelDesk
{
    /// <summary>
    /// When FrameworkMain is missing, this runs twice: the first pass only hands over to the
    /// launcher with this scene's name, and the second, with the framework in place, builds the
    /// editor.
    /// </summary>
    [Scene(SceneName)]
    private static void Build()
    {
        // The board needs the tables and the pools, so the scene loads those first and then comes back.
        if (Scenes.Find<FrameworkMain>() is null)
        {
            LauncherScene.BuildLeadingTo(SceneName);
            return;
        }

        // The plain HUD stays out of sight until it is told to show.
        GameDefine.GameUIIndex = 0;
        // The board is built before the launch component is added, because that component looks up
        // the GameManager in its Created method.
        var desk = new LevelDesk { board = GameScene.BuildBoard() };

        var root = new SceneObject(nameof(LevelEditorGameLaunch));
        // The effects' parent is made inside the initializer, so effectRoot is set before the
        // component joins the scene and its Started method passes it to the loader.
        root.Add(new LevelEditorGameLaunch { effectRoot = root.AddChild("Effects").Transform });
        desk.handles = root.Add<HandleView>();
        desk.extent = root.Add(
            new LevelNode
            {
                start = root.AddChild("Start").Transform,
                end = root.AddChild("End").Transform,
                isUpdate = true,
            }
        );

        // The out arguments write the labels straight into the desk's fields.
        SceneObject controls = Kit.Layer(
            Kit.IconButton("Left", Palette.Blue, desk.PreviousLevel).Pin(Align.TopLeft, Kit.Margin, Kit.Margin),
            Kit.Text(out desk.title, size: 84).AtMost(700).Pin(Align.Top, 0, 52),
            Kit.IconButton("Right", Palette.Blue, desk.NextLevel).Pin(Align.TopRight, Kit.Margin, Kit.Margin),
            Kit.Row(40, Kit.Counter("Moves", out desk.moves), Kit.Pill("Flag", Kit.Text(out desk.outcome), 340))
                .Pin(Align.Top, 0, 220),
            Kit.Row(
                    70,
                    Kit.IconButton("Replay", Palette.Green, Restart, "Restart", 170),
                    Kit.IconButton("Heart", Palette.Orange, Revive, "Revive", 170),
                    Kit.IconButton("Pin", Palette.Violet, desk.ToggleHandles, "Handles", 170),
                    Kit.IconButton("Map", Palette.Blue, desk.NextKind, "Kind", 170)
                )
                .Pin(Align.Bottom, 0, 150)
        );
        // The desk is attached last, once its board, handles, extent and labels are all set, since
        // its Started method lays the first level and uses them.
        Canvas
            .Create(nameof(LevelDesk), FrameworkMain.instance.screenSize, CanvasOrder.Screens - 1)
            .Owner.Holding(controls.With(desk));
    }
}
