public partial class PropLogic_UAV
{
    /// <summary>Makes a drone, parked far under the board.</summary>
    public static PropLogic_UAV Create(Transform hangar) =>
        new Template(Build).Instantiate(hangar).Get<PropLogic_UAV>()!;

    /// <summary>
    /// Nests Body in the root and Model in Body so that movements do not overwrite each other: the
    /// flight moves and turns Body, which also carries the balls, while the lift clip rocks Model
    /// alone.
    /// </summary>
    private static SceneObject Build()
    {
        var root = new SceneObject("Drone");
        root.Transform.LocalPosition = Vector3.Up * -500;
        SceneObject body = root.AddChild("Body");
        SceneObject model = body.AddChild("Model");
        model.AddMesh(Assets.Require<Mesh>("Level/Drone"));
        model.Add(new BlobShadow { Size = new(2, 2) });
        foreach (Vector3 hub in Hubs)
        {
            SceneObject rotor = model.AddChild("Rotor");
            rotor.Transform.LocalPosition = hub + Vector3.Up * 0.17f;
            rotor.AddMesh(Assets.Require<Mesh>("Level/DroneRotor"));
            // The sign of X times Z gives diagonal rotors the same spin and neighbours the
            // opposite one: the hub at (-0.78, -0.7) gets +1500, the one at (0.78, -0.7) gets
            // -1500.
            rotor.Add(new RotateForever { speed = Vector3.Up * MathF.CopySign(1500, hub.X * hub.Z) });
        }

        Transform at = model.Transform;
        // Both tracks start and end at 0, so the model is back at rest when the clip ends. Fly
        // waits 0.81 seconds after starting it, just over these 0.8, so a longer clip needs a
        // longer wait there.
        AnimationClip lift = new AnimationClip(Lifting, 0.8f)
            .Track(roll => at.LocalEuler = new(0, 0, roll), (0, 0), (0.2f, 14), (0.45f, -10), (0.65f, 4), (0.8f, 0))
            .Track(at.SetLocalPositionY, (0, 0), (0.15f, -0.1f), (0.5f, 0.08f), (0.8f, 0));
        // The spline works in world space because PlanFlight fills it with world points and Climb
        // copies its positions straight to the body's world position.
        root.Add(
            new PropLogic_UAV
            {
                UAV = model.Add(new Animator(new AnimationClip("Hover", 0), lift)),
                spline = root.Add(new Spline { IsWorldSpace = true }),
                MoveTarget = body.Transform,
                sound = root.Add(
                    new SoundSource { Clip = Assets.Load<SoundClip>("Sounds/" + SoundPack.prop_uav), Loops = true }
                ),
            }
        );
        return root;
    }

    /// <summary>
    /// Shared by Build and Hull, so the spinning rotors stay over the arms and rings of the hull
    /// when a hub is moved.
    /// </summary>
    private static Vector3[] Hubs =>
        [new(-0.78f, 0.4f, -0.7f), new(0.78f, 0.4f, -0.7f), new(-0.78f, 0.4f, 0.7f), new(0.78f, 0.4f, 0.7f)];

    [Asset("Level/Drone")]
    private static Mesh Hull()
    {
        MeshBuilder mesh = new MeshBuilder()
            .Sphere(0.5f, Palette.Gold.Base, 24)
            .Scaled(1.05f, 0.62f, 1)
            .At(0, 0.36f, 0)
            .Sphere(0.22f, Palette.Ink)
            .At(0, 0.52f, -0.24f)
            .Sphere(0.13f, Palette.Blue.Light)
            .At(0, 0.62f, -0.33f);
        foreach (Vector3 hub in Hubs)
        {
            // The heading from the centre to the hub, about 48 degrees for (0.78, 0.7). The arm is
            // laid flat, turned to it and centred halfway out.
            float yaw = MathF.Atan2(hub.X, hub.Z) * Maths.ToDegrees;
            mesh.Capsule(0.08f, 1, Color.White)
                .Turned(90, yaw, 0)
                .At(hub.X / 2, hub.Y, hub.Z / 2)
                .Capsule(0.13f, 0.36f, Palette.Blue.Base)
                .At(hub)
                .Torus(0.44f, 0.055f, Palette.Blue.Base)
                .At(hub + Vector3.Up * 0.12f)
                .Capsule(0.05f, 0.75f, Palette.Grey.Dark)
                .Turned(-18, yaw, 0)
                .At(hub.X * 0.46f, -0.08f, hub.Z * 0.46f);
        }
        return mesh.Build();
    }

    /// <summary>
    /// Kept apart from the hull because each rotor object spins by itself.
    /// </summary>
    [Asset("Level/DroneRotor")]
    private static Mesh Rotor() =>
        new MeshBuilder().Sphere(0.37f, Color.White).Scaled(1, 0.08f, 0.24f).Sphere(0.07f, Palette.Ink).Build();
}
