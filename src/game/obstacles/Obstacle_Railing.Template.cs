public partial class Obstacle_Railing
{
    private const float PostX = -0.8f;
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
        // It draws in as it rises: seen from above, a long upright arm would still seem to lie across the path.
        barrier.action.type = RvLerpTransformType.TransAllLocal;
        barrier.action.moveData = [arm.Transform.LocalPosition, arm.Transform.LocalPosition];
        barrier.action.scaleData = [Vector3.One, new(0.45f, 1, 1)];

        var lampAt = new Vector3(PostX, 0, 0);
        SceneObject go = root.Model("RailingLamp", lampAt, Palette.Green.Base).Owner;
        SceneObject stop = root.Model("RailingLamp", lampAt, Palette.Red.Base).Owner;
        SceneObject shade = root.Part("Shade", new(0, 0.45f, 0));
        shade.Add(new BlobShadow { Size = new(1.7f, 0.45f) });
        barrier.greenToggle = root.Add(new SceneObjectsToggle { activeObj = [go], otherObj = [stop, shade] });
        return LevelPools.Pooled(barrier);
    }

    [Asset("Level/RailingPost")]
    private static Mesh Post() =>
        new MeshBuilder().Cylinder(0.36f, 0.44f, Palette.Gold.Base, 0.16f, 24).At(0, 0.22f, 0).Build();

    [Asset("Level/RailingLamp")]
    private static Mesh Lamp() => new MeshBuilder().Sphere(0.29f, Color.White, 24).At(0, 0.5f, 0).Build();

    [Asset("Level/RailingArm")]
    private static Mesh Arm()
    {
        MeshBuilder mesh = new MeshBuilder().Capsule(0.15f, 1.5f, Palette.Red.Base).Turned(0, 0, 90).At(0.7f, 0, 0);
        foreach (float x in new[] { 0.52f, 1.02f })
            mesh.Cylinder(0.16f, 0.25f, Color.White).Turned(0, 0, 90).At(x, 0, 0);
        return mesh.Build();
    }
}
