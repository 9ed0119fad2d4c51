/// <summary>
/// Checks what each kind of tween does to its target: transforms, rectangles, images, materials,
/// blend shapes, splines and sprites. A test builds a target, attaches a tween, sets its progress
/// directly or lets time run, and compares the blended result with a value worked out by hand.
/// Tests about canvas objects share the rectangle and its owner; the others build their own scene
/// objects.
/// </summary>
public class RvLerpTargetTests : EngineTest
{
    private readonly AnchoredRect rect = AnchoredRect.Create("target");

    private SceneObject Target => rect.Owner;

    /// <summary>
    /// A quarter of the way to x = 8 is 2. That is the world position in the first row, and in the
    /// second it is added to the parent's 10.
    /// </summary>
    [Theory]
    [InlineData(RvLerpTransformType.TransAll, 2)]
    [InlineData(RvLerpTransformType.TransAllLocal, 12)]
    public void APoseIsBlendedInTheWorldOrUnderItsParent(RvLerpTransformType type, float worldX)
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(10, 0, 0) } };
        // Index 1 of each data pair holds the end value. The scale goes from 1 to 5 and so reaches
        // 2 at a quarter, and the turn reaches 30 of 120 degrees.
        RvLerpTransform tween = parent.AddChild("child").LerpTurn(Vector3.Zero, new Vector3(0, 120, 0));
        (tween.type, tween.moveData[1], tween.scaleData[1]) = (type, new(8, 0, 0), new(5));
        tween.Interpolation = 0.25f;

        AssertNear(new(worldX, 0, 0), tween.Transform.Position);
        AssertNear(new(0, 30, 0), tween.Transform.Euler, 0.01f);
        AssertNear(new(2), tween.Transform.LocalScale);
    }

    /// <summary>
    /// The curve ends at 1.2, so the slide reaches 120 if overshoot is allowed and stops at 100 if
    /// not. In the third row the type no longer drives the anchored position, which stays at 0.
    /// </summary>
    [Theory]
    [InlineData(RvLerpTransformType.AnchoredPosition, true, 120)]
    [InlineData(RvLerpTransformType.AnchoredPosition, false, 100)]
    [InlineData(RvLerpTransformType.Position, true, 0)]
    public void ARectangleOvershootsOnlyWhenAllowed(RvLerpTransformType type, bool overshoots, float x)
    {
        RvLerpRectTransform tween = Target
            .LerpSlide(Vector2.Zero, new(100, 0))
            .Eased(Curve.Straight((0, 0), (1, 1.2f)));
        (tween.type, tween.isValueCurve) = (type, overshoots);
        tween.AnimationTo(0.5f);
        RunSeconds(0.5f);
        Assert.Equal(x, rect.AnchoredPosition.X, 3);
    }

    [Fact]
    public void CanvasTweensTakeTheirTargetsFromTheirOwnObject()
    {
        Image image = Target.Add<Image>();
        // The expected 20 degrees are 0.25 × 80: the clip is sampled at the progress itself, not
        // at a quarter of its length of 2.
        var spin = Target.Add(new Animator(new AnimationClip("turn", 2).Drive(t => rect.SetLocalEulerAngleZ(t * 80))));
        // No tween here is told which rectangle, canvas group or animator to use; it finds them on
        // its own object. Setting the group's progress last passes 0.25 to all members.
        Target
            .LerpGroup()
            .With(Target.LerpAlpha())
            .With(image.LerpFill())
            .With(image.LerpColor(Color.Black, Color.White))
            .With(Target.Add(new RvLerpRectTransformBezier { control = new(8, 0), end = new(0, 16) }))
            .With(Target.Add(new RvLerpAnimator { state = "turn" }))
            .With(Target.Add(new RvLerpProperty_Float { component = image, Property = nameof(Image.BorderScale) }))
            .With(Target.Add(new RvLerpProperty_Float { component = spin, Property = "Unknown" }))
            .Interpolation = 0.25f;
        RunFrames(5);

        Assert.Equal(
            [0.25f, 0.25f, 0.25f, 0.25f],
            [Target.Get<CanvasGroup>()!.Alpha, image.FillAmount, image.Color.R, image.BorderScale]
        );
        // The curve starts at zero, so at 0.25 its x is 2 × 0.75 × 0.25 × 8 = 3 and its y is
        // 0.0625 × 16 = 1. The fill tween has also switched the image to filled mode.
        Assert.Equal((ImageMode.Filled, new Vector2(3, 1)), (image.Mode, rect.AnchoredPosition));
        Assert.Equal(20, rect.LocalEuler.Z, 2);
    }

    [Fact]
    public void MaterialTweensLeaveSharedMaterialsAlone()
    {
        Material shared = Material.Unlit(Color.Black);
        MeshRenderer renderer = Target.AddMesh(Mesh.Quad, shared);
        Target
            .Add(
                new RvLerpMaterialAll
                {
                    renderer = renderer,
                    left = shared,
                    right = Material.Unlit(Color.White),
                }
            )
            .Lerp(0.5f);
        // Progress 7 is held at 1, so _Glow ends at 4, the second of the two values.
        Target.Add(new RvLerpMaterial { lerpData = [new() { name = "_Glow", floatParams = [2, 4] }] }).Lerp(7);

        Assert.Equal((Color.Grey, 4), (renderer.Material!.Color, renderer.Material.GetFloat("_Glow")));
        // The renderer must have received its own material before the first write; otherwise the
        // shared one would have turned grey and gained _Glow.
        Assert.Equal((Color.Black, false), (shared.Color, shared.Has("_Glow")));
    }

    /// <summary>
    /// The slice begins at 0.5, so 0.4 lies before it and 0.75 is halfway through, which makes 50
    /// of a full weight of 100.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.75f, 50)]
    public void AShapeComesInOverItsSlice(float progress, float weight)
    {
        MorphRenderer morph = Target.Add<MorphRenderer>();
        morph.SetShapes(Mesh.Quad, new Vector3[Mesh.Quad.Positions.Length]);
        var tween = Target.Add<RvLerpSkinmeshRenderBlendShape>();
        tween.AddNode().minInGroup = 0.5f;
        tween.Interpolation = progress;
        Assert.Equal(weight, morph.GetWeight(0));
    }

    /// <summary>
    /// The outer two points only shape the curve; the path runs from the second to the fourth.
    /// Progress 0.25 is the middle of the first of two segments, where x = (1 + 0 + 18 - 4) / 16 =
    /// 0.9375 and y = -4 / 16 = -0.25. The path object's offset of 10 is then added to x.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 10.9375f, -0.25f)]
    [InlineData(0.5f, 12, 0)] // through a point
    public void ASplineLeadsItsTargetThroughItsPointsInTheTweensSpace(float progress, float x, float y)
    {
        var path = new SceneObject("path") { Transform = { Position = new(10, 0, 0) } };
        SceneObject mover = new("mover");
        var spline = path.Add(
            new RvLerpSpline
            {
                points = [new(-1, 0, 0), new(0, 0, 0), new(2, 0, 0), new(4, 4, 0), new(6, 4, 0)],
                target = mover.Transform,
            }
        );

        spline.Interpolation = progress;

        AssertNear(new(x, y, 0), mover.Transform.Position);
    }

    [Fact]
    public void ABezierMovesUnderItsParentAndASpriteIsTinted()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(10, 0, 0) } };
        var bezier = parent
            .AddChild("walker")
            .Add(
                new RvLerpLocalBezier
                {
                    start = Vector3.Zero,
                    control = new(2, 2, 0),
                    end = new(4, 0, 0),
                }
            );
        SpriteRenderer sprite = new SceneObject("sprite").Add<SpriteRenderer>();
        var tint = sprite.Owner.Add(new RvLerpSpriteColor { start = Color.Black, end = Color.White });

        bezier.Interpolation = 0.5f;
        tint.Interpolation = 0.25f;

        // At the middle x = 0.5 × 2 + 0.25 × 4 = 2 and y = 0.5 × 2 = 1. The parent's offset does
        // not enter, since the position is local.
        AssertNear(new(2, 1, 0), bezier.Transform.LocalPosition);
        Assert.Equal(0.25f, sprite.Tint.R, 3);
    }

    [Fact]
    public void ManyRectanglesBlendEachBetweenItsOwnSnapshotsAndMayOvershoot()
    {
        AnchoredRect other = AnchoredRect.Create("other");
        // Both entries start from this one snapshot, and each "with" copy changes a single value
        // for its end state.
        UILayoutItemProp at = rect.ToUILayoutItemProp();
        var tween = Target
            .Add<RvLerpRecTransformMany>()
            .Add(rect, at, at with { anchoredPosition = new(100, 0) })
            .Add(other, at, at with { sizeDelta = new(40, 0) }, Curve.Straight((0, 0), (1, 2)));

        tween.Interpolation = 0.5f;
        // The second entry's curve rises to 2, so at half progress it is already at 1 and the full
        // 40 is applied, while the first has covered 50 of 100.
        Assert.Equal((50, 40), (rect.AnchoredPosition.X, other.ExtraSize.X));
    }
}
