public partial class Obstacle_SignLight
{
    private const float LampSpacing = 0.25f;
    private const float LampY = 0.25f;

    [Template("Level/SignLight")]
    private static SceneObject Build()
    {
        var light = ObstacleParts.Root<Obstacle_SignLight>("SignLight");
        SceneObject root = light.Owner;
        root.Model("LightStopLine");

        // On green the arm, and the zone with it, is under the ground.
        SceneObject arm = root.Model("LightArm").Owner;
        arm.Add(
            new BoxCollider
            {
                Size = new(0.6f, 0.8f, 0.3f),
                Center = new(0, 0.5f, 0),
                IsTrigger = true,
            }
        );
        light.action = arm.LerpMove(Vector3.Up * -1.2f, Vector3.Zero);

        light.Light = root.Model("LightPost").Transform;
        light.Light.Owner.Add(new BlobShadow { Size = new(1.2f) });
        SceneObject head = light.Light.Owner.Part("Head", new(0, 1.05f, 0));
        head.Add<FacesCamera>();
        head.Model("LightHousing");

        (Tone Tone, float X)[] lamps = [(Palette.Green, LampSpacing), (Palette.Gold, 0), (Palette.Red, -LampSpacing)];
        light.effectLight = root.Add(
            new SingleSceneObjectsToggle { toggles = [.. lamps.Select(lamp => Lit(head, lamp.Tone, lamp.X))] }
        );
        (light.green, light.yellow, light.red) = (
            Count(head, Palette.Green),
            Count(head, Palette.Gold),
            Count(head, Palette.Red)
        );
        return LevelPools.Pooled(light);
    }

    /// <summary>A lit lamp, and a frame of its colour that shows from across the board.</summary>
    private static SceneObject Lit(SceneObject head, Tone tone, float x)
    {
        SceneObject lit = head.Model("LightFrame", tint: tone.Base).Owner;
        lit.Model("LightLamp", new(x, LampY, -0.12f), tone.Base);
        return lit;
    }

    private static WorldLabel Count(SceneObject head, Tone tone) =>
        head.Part("Count", new(0, -0.13f, -0.2f))
            .Add(
                new WorldLabel
                {
                    FontSize = 0.52f,
                    Color = tone.Light,
                    Outline = 0.08f,
                    OutlineColor = Palette.Ink,
                }
            );

    [Asset("Level/LightPost")]
    private static Mesh Post() =>
        new MeshBuilder()
            .Cylinder(0.24f, 0.14f, Palette.Ink, 0.06f)
            .At(0, 0.07f, 0)
            .Cylinder(0.08f, 0.8f, Palette.Grey.Base)
            .At(0, 0.4f, 0)
            .Build();

    [Asset("Level/LightHousing")]
    private static Mesh Housing()
    {
        MeshBuilder mesh = new MeshBuilder().Slab(new(0.86f, 0.2f, 0.86f), 0.19f, 0.01f, Palette.Ink).Turned(-90, 0, 0);
        for (int i = -1; i <= 1; i++)
            mesh.Sphere(0.09f, Color.Hex(0x5d4d94)).At(LampSpacing * i, LampY, -0.08f);
        return mesh.Build();
    }

    [Asset("Level/LightFrame")]
    private static Mesh Surround() =>
        new MeshBuilder().Slab(new(1.1f, 0.17f, 1.1f), 0.3f, 0.03f, Color.White).Turned(-90, 0, 0).Build();

    [Asset("Level/LightLamp")]
    private static Mesh Lamp() => new MeshBuilder().Sphere(0.125f, Color.White).Build();

    [Asset("Level/LightStopLine")]
    private static Mesh StopLine() =>
        new MeshBuilder().Slab(new(0.9f, 0.1f, 0.2f), 0.1f, 0.04f, Color.White).At(0, 0.05f, 0).Build();

    [Asset("Level/LightArm")]
    private static Mesh Arm() =>
        new MeshBuilder()
            .Box(new(1, 0.5f, 0.38f), 0.16f, Palette.Red.Base)
            .At(0, 0.2f, 0)
            .Box(new(0.56f, 0.1f, 0.13f), 0.05f, Color.White)
            .At(0, 0.43f, 0)
            .Build();
}
