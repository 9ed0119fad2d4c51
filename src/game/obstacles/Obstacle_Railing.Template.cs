public partial class Obstacle_Railing
{
    private const float PostX = -0.76f;
    private const float ArmHeight = 0.52f;

    [Template("Level/Railing")]
    private static SceneObject Build()
    {
        var barrier = ObstacleParts.Root<Obstacle_Railing>("Railing");
        SceneObject root = barrier.Owner;
        root.Model("RailingPost", new(PostX, 0, 0)).Owner.Add(new BlobShadow { Size = new(0.95f) });

        SceneObject arm = root.Model("RailingArm", new(PostX, ArmHeight, 0)).Owner;
        arm.Add(new BoxCollider { Size = new(0.9f, 0.2f, 0.2f), Center = new(-PostX, 0, 0) });
        barrier.action = arm.LerpTurn(0, 88).Eased(Ease.InOutSine);

        var lampAt = new Vector3(PostX, 0.74f, 0);
        SceneObject go = root.Model("RailingLamp", lampAt, Palette.Green.Base).Owner;
        SceneObject stop = root.Model("RailingLamp", lampAt, Palette.Red.Base).Owner;
        SceneObject shade = root.Part("Shade", new(0, 0.45f, 0));
        shade.Add(new BlobShadow { Size = new(1.7f, 0.45f) });
        barrier.greenToggle = root.Add(new SceneObjectsToggle { activeObj = [go], otherObj = [stop, shade] });
        return LevelPools.Pooled(barrier);
    }

    [Asset("Level/RailingPost")]
    private static Mesh Post() =>
        new MeshBuilder()
            .Cylinder(0.33f, 0.14f, Palette.Ink, 0.06f, 24)
            .At(0, 0.07f, 0)
            .Cylinder(0.26f, 0.66f, Palette.Gold.Base, 0.1f, 24)
            .At(0, 0.41f, 0)
            .Build();

    [Asset("Level/RailingLamp")]
    private static Mesh Lamp() => new MeshBuilder().Sphere(0.18f, Color.White).Build();

    [Asset("Level/RailingArm")]
    private static Mesh Arm()
    {
        const float Band = 0.22f;
        var mesh = new MeshBuilder();
        // The dark rail under the stripes outlines the arm against a path of any colour.
        mesh.Capsule(0.16f, 1.5f, Palette.Ink).Scaled(0.5f, 1, 1).Turned(0, 0, 90).At(0.72f, -0.02f, -0.01f);
        for (int i = 0; i < 5; i++)
            mesh.Cylinder(0.115f, Band, i % 2 == 0 ? Color.White : Palette.Red.Base)
                .Turned(0, 0, 90)
                .At(0.3f + Band * i, 0, 0);
        return mesh.Sphere(0.125f, Palette.Red.Base).At(1.31f, 0, 0).Build();
    }
}
