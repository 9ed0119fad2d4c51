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
        // It swings aside as it rises: seen from above, an upright arm would still seem to lie across the path.
        barrier.action = arm.LerpTurn(Vector3.Zero, new Vector3(0, -90, 16)).Eased(Ease.InOutSine);
        root.Add(
            new Gate
            {
                action = barrier.action,
                block = root.Add(new BoxCollider { Size = new(0.9f, 0.2f, 0.2f), Center = new(0, ArmHeight, 0) }),
            }
        );

        var lampAt = new Vector3(PostX, 0, 0);
        SceneObject go = root.Model("RailingLamp", lampAt, Palette.Green.Base).Owner;
        SceneObject stop = root.Model("RailingLamp", lampAt, Palette.Red.Base).Owner;
        SceneObject shade = root.Part("Shade", new(0, 0.45f, 0));
        shade.Add(new BlobShadow { Size = new(1.7f, 0.45f) });
        barrier.greenToggle = root.Add(new SceneObjectsToggle { activeObj = [go], otherObj = [stop, shade] });
        root.Add(new Jolt { Tilt = 7 });
        return LevelPools.Pooled(barrier);
    }

    [Asset("Level/RailingPost")]
    private static Mesh Post()
    {
        MeshBuilder mesh = new MeshBuilder().Cylinder(0.36f, 0.44f, Palette.Gold.Base, 0.16f, 24).At(0, 0.22f, 0);
        // A row of studs shows which path an open barrier belongs to.
        for (int i = -1; i <= 1; i++)
            mesh.Sphere(0.09f, Palette.Gold.Base).At(0.27f * i - PostX, 0.05f, 0);
        return mesh.Build();
    }

    [Asset("Level/RailingLamp")]
    private static Mesh Lamp() => new MeshBuilder().Sphere(0.29f, Color.White, 24).At(0, 0.5f, 0).Build();

    [Asset("Level/RailingArm")]
    private static Mesh Arm()
    {
        MeshBuilder mesh = new MeshBuilder().Capsule(0.15f, 1.4f, Palette.Red.Base).Turned(0, 0, 90).At(0.68f, 0, 0);
        foreach (float x in new[] { 0.52f, 1.02f })
            mesh.Cylinder(0.16f, 0.25f, Color.White).Turned(0, 0, 90).At(x, 0, 0);
        return mesh.Build();
    }

    /// <summary>Blocks the path while the arm is more across it than not. The arm itself, swung aside, hits nothing.</summary>
    private sealed class Gate : Component
    {
        public RvLerpBase action = null!;
        public Collider block = null!;

        protected override void PhysicsStep() => block.Enabled = action.Interpolation < 0.5f;
    }
}
