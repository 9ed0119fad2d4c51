/*
 * Sets up stages of 3D objects, or a sheet of interface parts, and wires experiment components to
 * them. Each templated method builds its objects, fills in the components' fields, and hands the
 * result to TestScene.Page or Gallery.Sheet with buttons that call those components' methods.
 * After that the components run by themselves through Started and Frame. References must therefore
 * be set while the page is built, before those callbacks use them.
 */
using Rv.Game;

/// <summary>The test pages that only set components out.</summary>
internal static class ExperimentPages
{
    [Template("Test/Bounds")]
    private static SceneObject Trunks()
    {
        SceneObject stage = Stage(Palette.Cream.Dark, 8, pitch: 50);
        SceneObject centre = stage.AddChild("Centre");
        centre.AddMesh(Mesh.Cube, Material.Lit(Palette.Gold.Base));
        centre.Add<TrunkNode>();
        // The box swings between wide (5 by 3 in x and z) and deep (2 by 6) while its height stays
        // 1, so both horizontal extents change for the layout to follow.
        centre.LerpLoop(3).With(centre.LerpScale(new Vector3(2, 1, 6), new Vector3(5, 1, 3)).Eased(Ease.InOutSine));
        foreach (TrunkLayout.LayoutDir side in Enum.GetValues<TrunkLayout.LayoutDir>())
            stage.AddChild(side.ToString()).Add(new TrunkLayout { layoutDir = side, Size = new Vector3(1.4f) });
        // This comes after the loop because TrunkManager gathers its boxes once, in Attached; a
        // box added later would not be moved.
        stage.Add(new TrunkManager { Center = centre.Get<TrunkNode>()! });
        return TestScene.Page(stage, "Eight boxes follow the bounds of the ninth");
    }

    [Template("Test/Cameras")]
    private static SceneObject Cameras()
    {
        var stage = new SceneObject("Stage");
        Camera camera = PageStage.AddCamera(stage, 1, Color.Hex(0x7bcb60), pitch: 55);
        (camera.IsOrthographic, camera.IsMain) = (false, true);
        PageStage.AddBalls(stage);

        SceneObject runner = PageStage.AddBall(stage, Palette.Cream, new Vector3(0, 0.5f, 0));
        // The track waits for the Fly button, as autoBegin is off. Its last point is the position
        // the ball is created at.
        CameraTrack track = runner.Add(
            new CameraTrack
            {
                time = 6,
                autoBegin = false,
                isBack = false,
                trackData = [new(3.5f, 0.5f, 3.5f), new(-3.5f, 0.5f, 3.5f), new(-3.5f, 0.5f, -3.5f), new(0, 0.5f, 0)],
            }
        );
        CameraController follower = camera.Owner.Add(
            new CameraController
            {
                camera = camera,
                target = runner.Transform,
                isSmoothFollow = true,
            }
        );
        follower.AddData(camera.Transform, Vector3.Zero, 0);
        // This is the second view, after the camera's own placement. The View button picks 1 -
        // currentId, which swaps 0 and 1, so it works only while there are exactly two views.
        follower.cameraDatas.Add(
            new CameraData
            {
                position = new Vector3(-7, 6, -7),
                rotation = new Vector3(30, 45, 0),
                fieldOfView = 75,
            }
        );
        stage.Add<CameraEvent>();

        return TestScene.Page(
            stage,
            "The camera follows the white ball",
            Kit.Row(
                16,
                TestScene.Action("Fly", "Play", track.Begin),
                TestScene.Action("View", "Globe", () => CameraController.ChangeTo(1 - follower.currentId, 1)),
                TestScene.Action("Shake", "Vibration", () => NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake"))
            )
        );
    }

    [Template("Test/Curves")]
    private static SceneObject Curves()
    {
        SceneObject stage = Stage(Palette.Ink, 10, pitch: 0);
        LineRenderer Line(string name, Tone tone, Vector3 position)
        {
            SceneObject holder = stage.AddChild(name);
            holder.Transform.Position = position;
            return holder.Add(new LineRenderer { Tint = tone.Base, Width = 0.07f });
        }

        LineRenderer curve = Line("B-spline", Palette.Gold, new Vector3(-3.2f, 3.5f, 0));
        // The control points lie in the xz plane, which this level camera would see edge on, so
        // the line is tipped upright. It must happen before TestSpline, which converts the points
        // to world space as it runs.
        curve.Transform.Euler = new Vector3(-90, 0, 0);
        curve.Owner.Add(new BSplineTest { line = curve }).TestSpline();

        LineRenderer scroll = Line("Scroll", Palette.Pink, new Vector3(-5, -1.5f, 0));
        // With the default 500 points 0.1 radians apart, the outer angle is 50, so the spiral's
        // outer radius is 0.05 + 0.015 × 50 = 0.8. Zero added height keeps it flat, facing the
        // camera.
        scroll.Owner.Add(
            new ScrollTest
            {
                line = scroll,
                parameA = 0.05f,
                parameB = 0.015f,
                spiralHeightAdded = 0,
            }
        );

        // This object has no mesh; it only carries the loop, which moves the separate ball through
        // target.
        SceneObject arc = stage.AddChild("Bezier");
        Transform ball = PageStage.AddBall(stage, Palette.Teal, Vector3.Zero).Transform;
        arc.LerpLoop(2)
            .With(
                arc.Add(
                    new RvLerpBezier
                    {
                        start = new(-4, -6, 0),
                        control = new(0, -2.5f, 0),
                        end = new(4, -6, 0),
                        target = ball,
                    }
                )
            );
        return TestScene.Page(stage, "Space unrolls the line, S pauses it");
    }

    [Template("Test/Probe")]
    private static SceneObject Probe()
    {
        SceneObject stage = Stage(Palette.Violet.Dark, 7, pitch: 90);
        var tiles = new MeshBuilder();
        // Adding the row, i / 14, to i shifts the colours by one on each row. Without it the even
        // row length would give stripes: tiles 0 and 14 are neighbours, and their sums 0 and 15
        // differ in parity. Centres run from -3.25 to 3.25 both ways.
        for (int i = 0; i < 14 * 14; i++)
            tiles
                .Add(Mesh.Tile, (i + i / 14) % 2 == 0 ? Palette.Cream.Base : Palette.Sand)
                .Scaled(0.5f)
                .At(i % 14 * 0.5f - 3.25f, 0, i / 14 * 0.5f - 3.25f);

        SceneObject plane = stage.AddChild("Plane");
        // Each step moves the probe by 2 in x and z, so the next holes are around (-0.2, -0.1) and
        // (1.8, 1.9). The fourth place, (3.8, 3.9), is already past the last tile centres.
        SceneObject probe = PageStage.AddBall(stage, Palette.Blue, new Vector3(-2.2f, 0, -2.1f)).Scaled(0.25f);
        Material material = Material.Matte(Color.White);
        PlaneCreateHode holes = plane.Add(
            new PlaneCreateHode
            {
                lhs = probe,
                material = material,
                meshFilter = plane.AddMesh(tiles.Build(), material),
            }
        );
        // The first hole is worked out here, since Frame does nothing until HoleMany has raised
        // isUpdate.
        holes.Perform();
        return TestScene.Page(
            stage,
            "The triangles on the rim of each hole",
            TestScene.Action("Step", "Next", holes.HoleMany)
        );
    }

    [Template("Test/Scrolling")]
    private static SceneObject Scrolling()
    {
        var list = new RecycleScrollViewTest
        {
            ScrollRect = ScrollArea.Create("List", new Vector2(1000, 1220)),
            Space = 8,
        };
        list.Container = list.ScrollRect.Content;
        // The keys must cover each one that _OnCreateItem assigns, because it reads the row's size
        // from the item under that key and does not allow for null.
        list.mItemPrefabDataList =
        [
            new(RecycleScrollViewTest.Plain, () => Standing(Palette.Cream, "Ball", 130)),
            new(RecycleScrollViewTest.RankUp, () => Standing(Palette.Green, "Up", 190)),
            new(RecycleScrollViewTest.RankDown, () => Standing(Palette.Red, "Down", 190)),
        ];
        var position = new ScrollViewTest { scrollRect = list.ScrollRect };
        var clock = new ComnentSelectTest();

        SceneObject slider = Kit.Slider(out RvUISlider scrubber, Palette.Gold, 640);
        scrubber.Callback += moved =>
        {
            // The slider counts from the top of the list while percent is 1 there, hence the
            // inversion: a slider at 0.25 gives 0.75.
            position.percent = 1 - moved.Value;
            list.RefreshAllItem();
        };
        return Gallery
            .Sheet(
                Palette.Violet,
                Kit.Text("A blue outline", 72).With(new TextOutlineTest()),
                list.ScrollRect.Owner.With(list).With(position),
                Kit.Row(slider, TestScene.Action("Log time", "Clock", clock._Test_CalcTrophy))
            )
            .With(clock)
            .With(new TestCompression());
    }

    private static SceneObject Stage(Color background, float size, float pitch)
    {
        var stage = new SceneObject("Stage");
        PageStage.AddCamera(stage, size, background, pitch);
        return stage;
    }

    /// <summary>
    /// The order of the four numbers is a contract with RecycleScrollViewTest._OnItemChange, which
    /// finds them by search and fills them in turn: rank, coins, stars, trophies. That is why the
    /// out values are dropped here.
    /// </summary>
    private static SceneObject Standing(Tone tone, string icon, float height) =>
        Kit.ListRow(
                tone,
                960,
                height,
                Kit.Number(out _).Width(90),
                Kit.Icon(icon, 80),
                Kit.Spring(),
                Kit.Amount("Coin", out _, 48).Width(200),
                Kit.Amount("Star", out _, 48).Width(160),
                Kit.Amount("Trophy", out _, 48).Width(200)
            )
            .Ink();
}
