public partial class MoveGroup
{
    /// <summary>A hole's material for a ground skin: the colour of its depths, round or as long as two balls.</summary>
    public static Material HoleMaterial(Color depths, bool isLong)
    {
        var material = new Material("Board/Hole");
        material.Set("_Depths", depths);
        material.Set("_Stretch", isLong ? 1 : 0);
        return material;
    }

    [Asset("Level/Hole")]
    private static Material RoundHole() => HoleMaterial(Color.Hex(0x1b1140), isLong: false);

    [Asset("Level/Hole_Ellipse_V")]
    private static Material LongHole() => HoleMaterial(Color.Hex(0x1b1140), isLong: true);

    [Template("Level/MoveGroup_1")]
    private static SceneObject BuildShort() => Build(1, "Hole");

    [Template("Level/MoveGroup_2")]
    private static SceneObject BuildLong() => Build(2, "Hole_Ellipse_V");

    private static SceneObject Build(int balls, string holeKey)
    {
        var root = new SceneObject("MoveGroup");
        MoveGroup group = root.Add<MoveGroup>();
        group.spline = root.Add(new Spline { SamplesPerSegment = 14 });
        group.HandlePos = [.. Enumerable.Range(0, 5).Select(i => new Vector3(0, PathHeight, i))];
        group.spline.SetPoints([.. group.HandlePos.Select(point => new SplinePoint(point))]);
        group.controllers = [.. Enumerable.Range(0, balls).Select(_ => AddBall(root))];

        // Wider than the coloured band: the shader keeps a margin for the band's shadow.
        SceneObject strip = root.AddChild("Strip");
        group.spineRender = strip.Add(
            new LevelSpineRender
            {
                Spline = group.spline,
                Size = 0.8f,
                SkipsStraights = true,
                UvMode = SplineUv.ClippedByDistance,
            }
        );
        group.PathRenderer = strip.AddMesh(group.spineRender.Mesh, Material.Shared("Board/Strip"));
        group.PathRenderer.IsJoined = true;

        // The hole's origin is where the first ball comes to rest; a long one reaches back under the second.
        group.Hole = root.AddChild("Hole").Transform;
        SceneObject opening = group.Hole.Owner.AddChild("Opening");
        opening.Transform.LocalPosition = Vector3.Forward * (-0.5f * (balls - 1));
        opening.Transform.LocalScale = new(1.5f, 1, 0.5f + balls);
        group.HoleRender = opening.AddMesh(Mesh.Tile, Assets.Require<Material>("Level/" + holeKey));
        group.HoleKey = holeKey;
        group.HodeDistance = 0.3f + (balls - 1);

        root.Add(new HoleSeat { group = group });
        return LevelPools.Pooled(group);
    }

    private static MoveController AddBall(SceneObject group)
    {
        SceneObject ball = group.AddChild("Ball");
        ball.Layer = GameDefine.PeekLayer;
        ball.Add<SphereCollider>();
        return ball.Add(
            new MoveController_Position
            {
                rigidbody = ball.Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        // Little drag, so that balls knocked loose tumble on until the fail screen covers them.
                        Drag = 0.05f,
                        AngularDrag = 0.05f,
                        Bounce = 0.35f,
                    }
                ),
                InsideCollider = ball.AddChild("Inside").Add(new SphereCollider { Radius = 0.5f, IsTrigger = true }),
            }
        );
    }
}
