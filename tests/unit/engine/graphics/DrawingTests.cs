/// <summary>
/// Builds draw lists from small scenes and inspects their passes, draws, instances and shader
/// values, without comparing finished pixels. The constructor gives each test one orthographic
/// camera at the origin, looking along positive z, and Show puts quads before it at a chosen depth.
/// That depth can be read back from an instance's Z.W, so it serves as a thing's name in the
/// asserts. Changes to the scene are seen by the next Drawing.Build, while canvas covers are given
/// a frame to settle first. The small camera effects at the end stand in the chain between the
/// camera's picture and its target.
/// </summary>
public class DrawingTests : EngineTest
{
    private readonly Camera camera;
    private readonly Material unlit;

    public DrawingTests()
    {
        camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
        unlit = Material.Unlit(Color.White);
    }

    [Fact]
    public void ObjectsShareADrawUnlessTheyHaveValuesBeyondAColour()
    {
        Show(unlit, 5).Tint = Color.Red;
        Show(unlit, 6).Values = new MaterialValues { Color = Color.Blue };
        (Show(unlit, 7).Values = new MaterialValues()).Set("_MaskPos", 0.5f);

        DrawList list = Drawing.Build();

        // The red and the blue quad share the first draw, as their colours travel with the
        // instances; the third is alone.
        Assert.Equal([2, 1], list.Draws.ToArray().Select(draw => draw.Copies));
        Assert.Equal(
            [Color.Red, Color.Blue, Color.White],
            list.Instances.ToArray().Select(each => Color.FromVector(each.Color))
        );
        Assert.Contains(
            list.ValuesOf(list.Draws[1]).ToArray(),
            value => value is { Name: "_MaskPos", Numbers.X: 0.5f }
        );
    }

    [Fact]
    public void OpaqueThingsGoFrontToBackThenDecalsByOffsetThenBlendedThingsBackToFront()
    {
        Material blended = Material.Transparent(Color.White);
        Material decal = Material.Decal(Color.White);
        Show(blended, 1);
        Show(blended, 2);
        (Show(decal, 9).Values = new MaterialValues()).Set("_OffsetUnits", -1);
        Show(decal, 8);
        Show(unlit, 4);
        Show(unlit, 3);

        // Exactly the reverse of the order in which the things were made, so creation order cannot
        // pass for sorting. The decal with offset -1 comes after the one that sets none.
        Assert.Equal([3, 4, 8, 9, 2, 1], DrawnDepths());
    }

    [Fact]
    public void WhatCannotBeSeenIsNotDrawn()
    {
        // Every layer but 27.
        camera.LayerMask = ~(1 << 27);
        Show(unlit, 1).Owner.Active = false;
        Show(unlit, 2).Owner.Layer = 27;
        Show(unlit, 3).Transform.Position += new Vector3(20, 0, 0);
        Show(Material.Transparent(Color.Clear), 4);
        // Behind the camera.
        Show(unlit, -5);
        Show(unlit, 6);
        var sprite = new Sprite(new Texture(100, 100));
        SceneObject near = new("Near");
        near.Add(new SpriteRenderer { Sprite = sprite }).Transform.Position = new Vector3(0, 0, 7);
        SceneObject far = new("Far");
        far.Add(new SpriteRenderer { Sprite = sprite }).Transform.Position = new Vector3(30, 0, 8);
        // Sorted by depth because this test asks what is drawn, not in which order. The quad at 6
        // and the near sprite at 7 remain; the far one lies 30 to the side.
        Assert.Equal([6, 7], DrawnDepths().Order());

        Cover().Add<Image>();
        RunFrames();
        // An opaque image over the whole display leaves nothing of the scene to be seen, so even
        // the things in view are dropped.
        Assert.Empty(DrawnDepths());
    }

    [Fact]
    public void ASpritePaintedAtItsSizeIsDrawnOnlyWhereItHasPaint()
    {
        Sprite stand = new Sprite(
            "Stand",
            new Vector2(40, 20),
            canvas => canvas.DrawRect(20, 10, 20, 10, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red })
        ).PaintedAt(40, 20);
        new SceneObject("Stand").Add(new SpriteRenderer { Sprite = stand, Density = 1 }).Transform.Position =
            new Vector3(0, 0, 5);

        // At density 1 a pixel is a unit. The paint with its clear margin spans x 19 to 40 and y 9
        // to 20 from the top left, so it measures 21 by 11 and its centre is (29.5, 14.5).
        // Measured from the box's centre (20, 10), with y turned upwards, that is (9.5, -4.5).
        DrawInstance drawn = Assert.Single(Drawing.Build().Instances.ToArray());

        // The bottom right quarter, with a clear row and column beside it, centred where it lies in the whole box.
        Assert.Equal((21f, 11f, 9.5f, -4.5f), (drawn.X.X, drawn.Y.Y, drawn.X.W, drawn.Y.W));
    }

    [Fact]
    public void ACameraDrawsIntoItsTextureOnlyWhileSomethingShowsIt()
    {
        camera.Target = new RenderTexture(8, 8);
        Drawing.Build();
        // Nothing shows the texture yet, so this build must not have a single pass. The build
        // before it is not checked.
        Assert.Equal(0, Drawing.Build().Passes.Length);

        Cover().Add(new TextureView { Texture = camera.Target });
        RunFrames();
        Assert.Same(camera.Target, Assert.Single(Drawing.Build().Passes.ToArray()).Target);
    }

    [Fact]
    public void EffectsAreChainedToTheDisplayWithTheValuesOfTheirMomentAndAFailingOneIsPassedThrough()
    {
        var shared = new Material("Copy");
        camera.Owner.Add(new Effect(shared, 1));
        // Having no material, this effect throws in Render before it has copied anything.
        camera.Owner.Add(new Effect(null, 2));
        camera.Owner.Add(new Effect(shared, 3));

        DrawList list = Drawing.Build();

        ShaderValue[][] values = [.. list.Draws.ToArray().Select(draw => list.ValuesOf(draw).ToArray())];
        // Both outer effects set the same material, so values read only at the end would give 3
        // twice. The failed effect is replaced by a copy without a _Step, for which Array.Find
        // returns the default, 0.
        Assert.Equal([1, 0, 3], values.Select(all => Array.Find(all, value => value.Name == "_Step").Numbers.X));
        // Pass targets are the camera's picture, two textures between effects, and null for the
        // display. Each draw must read the target of the pass before it, hence the null appended
        // to the list of sources.
        Assert.Equal(
            list.Passes.ToArray().Select(pass => (object?)pass.Target),
            values.Select(all => all.Last(value => value.Name == "_MainTex").Resource).Append(null)
        );
        // The textures between effects have to be handed back even when an effect fails.
        Assert.Equal(0, RenderTexture.BorrowedCount);
        Assert.Single(TakeErrors());
    }

    // The blur's blend, half faded in, reads the frame as well as the blurred copy, and lays the dim on as a copy does.
    [Theory]
    [InlineData(false, "Copy", "DimmedCopy", "Copy")]
    [InlineData(true, "BlurBlend", "BlurBlend", "BlurBlend")]
    public void ACopyOntoTheDisplayLaysTheCanvasDimOnUntilSomethingIsDrawnOverIt(
        bool isBlur,
        string plain,
        string dimmed,
        string drawnOver
    )
    {
        if (isBlur)
            camera.Owner.Add(
                new ImageEffect_MutiBlur
                {
                    _Control = 0.5f,
                    _CenterRadius = 0,
                    _ColorMultiplier = 1,
                }
            );
        else
            camera.Owner.Add<PlainCopy>();
        Assert.Equal((plain, false), LastBlit());

        Cover().Add(new Image { Color = Color.Hex(0x204080, 0.5f) });
        RunFrames();
        Assert.Equal((dimmed, true), LastBlit());
        // The dim holds the colour already multiplied by its alpha: half of 20, 40 and 80 is 10,
        // 20 and 40 in hexadecimal.
        Assert.Equal(Color.Hex(0x102040, 0.5f).Rounded().ToVector(), LastDim());

        // The greater depth makes this camera draw after the copy, and without a clear colour it
        // keeps the frame beneath.
        new SceneObject("Above").Add(new Camera { Depth = 1, ClearColor = null });
        DrawList list = Drawing.Build();
        // A dim laid on with the copy would miss what is drawn later, so the list must not claim
        // to have dimmed, and the copy's dim value must be back at its default.
        Assert.False(list.HasDimmed);
        Draw copy = list.Draws.ToArray().Last(draw => draw.Shader.Name == drawnOver);
        Assert.Equal(default, list.ValuesOf(copy).ToArray().Last(value => value.Name == Drawing.DimName).Numbers);
    }

    [Fact]
    public void AKeptPictureIsDrawnAgainOnlyWhenSomethingInItHasChanged()
    {
        var texture = new Texture(2, 2);
        var material = new Material("Unlit") { Texture = texture };
        MeshRenderer thing = Show(material, 1);
        // A mesh of its own, as it is marked changed below and Mesh.Quad is shared.
        thing.Mesh = new MeshBuilder().Box(Vector3.One, 0, Color.White).Build();
        var effect = camera.Owner.Add(new Watcher());
        camera.KeepsPicture = true;

        // Each change, and whether it shows in the picture.
        (Action Change, bool Shows)[] changes =
        [
            (() => { }, false),
            (() => thing.Transform.Position += new Vector3(0.01f, 0, 0), true),
            (() => thing.Tint = Color.Red, true),
            (() => thing.Mesh!.MarkChanged(), true),
            (() => texture.MarkChanged(), true),
            (() => material.Set("_Color", Color.Blue), true),
            (() => camera.Transform.Position += Vector3.UnitY, true),
            (() => Show(unlit, 2), true),
            (() => { }, false),
        ];
        // The first build fills the kept picture and gives the watcher its Source; without it the
        // loop would have nothing to compare with.
        Drawing.Build();
        foreach ((Action change, bool shows) in changes)
        {
            // Taken before the change, since the build that follows is what may raise it.
            int version = effect.Source!.Version;
            change();
            DrawList list = Drawing.Build();
            // When the picture is drawn again, the first pass goes into it. Otherwise that pass is
            // skipped and the list begins with the effect's copy, whose target is another.
            Assert.Equal(shows, list.Passes[0].Target == effect.Source);
            Assert.Equal(shows, effect.Source.Version != version);
        }
        // A picture kept from frame to frame is not counted as borrowed.
        Assert.Equal(0, RenderTexture.BorrowedCount);

        // A picture let go, or left for one of another size, goes back to the pool, where others may draw over it. Kept
        // again, it is taken back rather than made anew, and drawn again.
        RenderTexture kept = effect.Source!;
        foreach (Action letGo in (Action[])[() => camera.KeepsPicture = false, () => camera.PictureScale = 0.25f])
        {
            letGo();
            // This build meets the changed setting and gives the picture up; restoring the
            // settings straight away would test nothing.
            Drawing.Build();
            (camera.KeepsPicture, camera.PictureScale) = (true, 1f);
            Assert.Same(kept, Drawing.Build().Passes[0].Target);
        }
        Assert.Equal(0, RenderTexture.BorrowedCount);
    }

    [Fact]
    public void ACameraWithEffectsDrawsItsPictureAtItsScaleAndTheEffectsStillFillItsTarget()
    {
        camera.PictureScale = 0.25f;
        Show(unlit, 1);
        // With no effect to enlarge the picture again, the scale is ignored and the camera draws
        // straight to the display.
        Assert.Null(Assert.Single(Drawing.Build().Passes.ToArray()).Target);

        camera.Owner.Add(new Effect(new Material("Copy"), 1));
        DrawPass[] passes = Drawing.Build().Passes.ToArray();

        // A quarter of each side, so 270 by 480 on a display of 1080 by 1920.
        Assert.Equal((Display.Width / 4, Display.Height / 4), (passes[0].Target!.Width, passes[0].Target!.Height));
        Assert.Null(passes[^1].Target);
    }

    [Fact]
    public void OutlinesAreSmoothedUnlessTheCameraDoesWithout()
    {
        Mesh cube = new MeshBuilder().Box(Vector3.One, 0, Color.White).Build();
        new SceneObject("Cube").AddMesh(cube, new Material("Lit")).Transform.Position = new Vector3(0, 0, 5);
        // Builds anew at each call, so it answers for the camera's setting at that moment.
        bool IsSmoothed() => Drawing.Build().Draws.ToArray().Any(draw => draw.Shader.Name == "Fringe");

        Assert.True(IsSmoothed());
        camera.SmoothsEdges = false;
        Assert.False(IsSmoothed());
    }

    [Fact]
    public void TheBandsAlongOutlinesAreKeptWhileNothingChangesAndFollowWhatDoes()
    {
        Mesh cube = new MeshBuilder().Box(Vector3.One, 0, Color.White).Build();
        var lit = new Material("Lit");
        MeshRenderer first = new SceneObject("First").AddMesh(cube, lit);
        first.Transform.Position = new Vector3(-1, 0, 5);
        MeshRenderer second = new SceneObject("Second").AddMesh(cube, lit);
        second.Transform.Position = new Vector3(1, 0, 5);
        (Mesh Mesh, int Version, Vector3[] Corners) Bands()
        {
            Draw draw = Drawing.Build().Draws.ToArray().Single(each => each.Shader.Name == "Fringe");
            // A band is a quad of six indices and four corners, so the index count tells how many
            // positions are in use. Slicing the array copies it, which keeps earlier corners
            // comparable even if the mesh is refilled.
            return (draw.Mesh, draw.Mesh.Version, draw.Mesh.Positions[..(draw.Part.IndexCount / 6 * 4)]);
        }

        var kept = Bands();
        // An equal version means that the second build did not write the mesh again.
        Assert.Equal(kept.Version, Bands().Version);

        second.Transform.Position += new Vector3(0, 0.5f, 0);
        var moved = Bands();
        Assert.NotEqual(kept.Version, moved.Version);
        Assert.Equal(kept.Corners.Length, moved.Corners.Length);
        // The cubes are alike, so each owns half the corners, in order of creation. The first half
        // belongs to the cube that stayed; the second must have risen by 0.5.
        Assert.Equal(kept.Corners[..(kept.Corners.Length / 2)], moved.Corners[..(moved.Corners.Length / 2)]);
        Assert.All(
            moved.Corners[(moved.Corners.Length / 2)..].Zip(kept.Corners[(kept.Corners.Length / 2)..]),
            pair => Assert.Equal(0.5f, pair.First.Y - pair.Second.Y, 0.001f)
        );

        second.Tint = Color.Red;
        Assert.NotEqual(moved.Version, Bands().Version);
        // Read once more after the tint has settled, so that the last check can be put down to the
        // hidden cube alone.
        int tinted = Bands().Version;
        first.Owner.Active = false;
        var fewer = Bands();
        Assert.Equal(moved.Corners.Length / 2, fewer.Corners.Length);
        Assert.NotEqual(tinted, fewer.Version);
    }

    [Fact]
    public void JoinedRenderersAreOneDrawInTheOrderOfTheirOwnAndItsMeshIsBuiltOnlyWhenTheyChange()
    {
        Material strip = Material.Shared("Board/Strip");
        MeshRenderer Joined(Mesh mesh, int order, float depth)
        {
            MeshRenderer renderer = Show(strip, depth);
            (renderer.Mesh, renderer.Order, renderer.IsJoined) = (mesh, order, true);
            return renderer;
        }
        // The later order is given to the nearer quad, so sorting by depth would produce the wrong
        // sequence.
        MeshRenderer late = Joined(Mesh.Quad, 2, 1);
        MeshRenderer early = Joined(Mesh.Tile, 1, 2);
        // The next two must stay out of the joined mesh, one for being inactive and one for lying
        // out of view.
        Joined(Mesh.Cube, 0, 3).Owner.Active = false;
        Joined(Mesh.Sphere, 0, 3).Transform.Position += new Vector3(20, 0, 0);
        late.Tint = Color.Red;
        (Joined(Mesh.Quad, 0, 4).Values = new MaterialValues()).Set("_Gloss", 1);
        (Mesh Mesh, int Version, DrawInstance[] Members) Joins()
        {
            DrawList list = Drawing.Build();
            Assert.Equal(2, list.Draws.Length);
            Draw draw = list.Draws.ToArray().Single(each => each.Mesh.Name == "Joined");
            ShaderValue members = list.ValuesOf(draw).ToArray().Single(value => value.Name == "_Members");
            // Version and members are taken out at once, so a result still describes its own build
            // after later ones.
            return (draw.Mesh, draw.Mesh.Version, [.. ((GpuBuffer)members.Resource!).Read<DrawInstance>()]);
        }

        var joined = Joins();
        // Each vertex carries the index of its renderer in the members buffer: 0 for the tile, 1
        // for the quad.
        Assert.Equal(
            [.. Mesh.Tile.Positions.Select(_ => 0f), .. Mesh.Quad.Positions.Select(_ => 1f)],
            joined.Mesh.Members
        );
        // The tile's four vertices come first, so the quad's indices move up by 4.
        Assert.Equal([.. Mesh.Tile.Indices, .. Mesh.Quad.Indices.Select(i => i + 4)], joined.Mesh.Indices);
        Assert.Equal([2f, 1f], joined.Members.Select(member => member.Z.W));
        Assert.Equal([Color.White, Color.Red], joined.Members.Select(member => Color.FromVector(member.Color)));

        early.Tint = Color.Blue;
        var tinted = Joins();
        // A colour lives in the members buffer, so a new tint rewrites that and leaves the mesh as
        // it is.
        Assert.Equal(joined.Version, tinted.Version);
        Assert.Equal(Color.Blue, Color.FromVector(tinted.Members[0].Color));

        early.Owner.Active = false;
        var fewer = Joins();
        Assert.NotEqual(joined.Version, fewer.Version);
        // With the tile gone the quad's vertices start at 0 again, so its indices lose the shift
        // of 4.
        Assert.Equal(Mesh.Quad.Indices, fewer.Mesh.Indices);
        Assert.Equal(1f, Assert.Single(fewer.Members).Z.W);
    }

    [Fact]
    public void AnIndirectDrawTakesItsArgumentsFromTheBufferAndLastsOneFrame()
    {
        // One element of 20 bytes holds the five 4-byte arguments of an indexed indirect draw:
        // index count, copies, first index, base vertex and first instance.
        var arguments = new GpuBuffer(1, 20);
        arguments.Write<uint>([3, 500, 3, 0, 0]);

        Drawing.DrawIndirect(Mesh.Quad, unlit, new Bounds(Vector3.UnitZ, Vector3.One), arguments);

        Draw draw = Assert.Single(Drawing.Build().Draws.ToArray());
        Assert.Equal((new MeshPart(3, 3), 500), (draw.Part, draw.Copies));
        RunFrames();
        // The request is spent after a frame, so a caller has to repeat it for as long as the draw
        // should show.
        Assert.Empty(DrawnDepths());
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        MeshRenderer renderer = Show(unlit, 1);

        Material own = renderer.OwnMaterial();
        // Halfway between black and white is grey. Writing to the own material must not reach the
        // shared one, which stays white.
        own.Lerp(Material.Unlit(Color.Black), unlit, 0.5f);

        Assert.Same(own, renderer.OwnMaterial());
        Assert.Equal((Color.Grey, Color.White), (renderer.Material!.Color, unlit.Color));
    }

    [Fact]
    public void ABusySceneAllocatesNothingFromFrameToFrame()
    {
        GameLaunch.Start(new LaunchOptions(Scene: "Showroom"));
        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                RunFrames();
                Drawing.Build();
            }
        }
        // A long run first lets buffers and caches grow to their working size, so that only steady
        // frames are measured.
        Run(600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(60);

        // The counter covers this thread alone, and the match is exact: one small object in 60
        // frames fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Places a quad straight ahead of the camera. The renderer is returned so that a test can
    /// still tint, move or hide it before building.
    /// </summary>
    private static MeshRenderer Show(Material material, float depth)
    {
        MeshRenderer renderer = new SceneObject("Thing").AddMesh(Mesh.Quad, material);
        renderer.Transform.Position = new Vector3(0, 0, depth);
        return renderer;
    }

    /// <summary>
    /// Returns the stretched child rather than the canvas, so whatever is added to it fills the
    /// display.
    /// </summary>
    private static SceneObject Cover() =>
        new SceneObject("Canvas", new AnchoredRect())
            .Add<Canvas>()
            .Owner.AddChild("Cover", new AnchoredRect().Stretch());

    /// <summary>
    /// Reads the dim from the very last draw, so it fits only scenes that end with a copy onto the
    /// display, and throws if that draw has no such value.
    /// </summary>
    private static Vector4 LastDim()
    {
        DrawList list = Drawing.Build();
        return list.ValuesOf(list.Draws[^1]).ToArray().Last(value => value.Name == Drawing.DimName).Numbers;
    }

    private static (string Shader, bool HasDimmed) LastBlit()
    {
        DrawList list = Drawing.Build();
        return (list.Draws[^1].Shader.Name, list.HasDimmed);
    }

    /// <summary>
    /// W of the Z row is the instance's position along z, listed in the order of drawing.
    /// </summary>
    private static IEnumerable<float> DrawnDepths() => Drawing.Build().Instances.ToArray().Select(each => each.Z.W);

    private sealed class Watcher : Component, ICameraEffect
    {
        /// <summary>
        /// Null until the first Render; afterwards the picture the camera last handed over, which
        /// tells a test whether it was kept or replaced.
        /// </summary>
        public RenderTexture? Source { get; private set; }

        public void Render(RenderTexture source, RenderTexture? destination)
        {
            Source = source;
            Drawing.Blit(source, destination);
        }
    }

    private sealed class PlainCopy : Component, ICameraEffect
    {
        public void Render(RenderTexture source, RenderTexture? destination) => Drawing.Blit(source, destination);
    }

    /// <summary>
    /// Writes its step into a material that other effects may share, then copies with it. A null
    /// material throws at Set, as the exclamation mark only quiets the compiler.
    /// </summary>
    private sealed class Effect(Material? material, float step) : Component, ICameraEffect
    {
        public void Render(RenderTexture source, RenderTexture? destination)
        {
            material!.Set("_Step", step);
            Drawing.Blit(source, destination, material);
        }
    }
}
