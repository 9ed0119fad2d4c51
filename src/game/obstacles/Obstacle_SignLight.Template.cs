public partial class Obstacle_SignLight
{
    /// <summary>The height of the middle of the lamps, on top of the post.</summary>
    private const float HeadY = 1.25f;
    private const float LampSpacing = 0.35f;
    private const float LampRadius = 0.16f;

    /// <summary>The lamps stand out of the housing toward the camera, as the head is turned to face it.</summary>
    private const float LampZ = -0.1f;

    /// <summary>Where the count's plate hangs under the lamps.</summary>
    private static readonly Vector3 PlateAt = new(0, -0.93f, -0.04f);

    /// <summary>Digits, read from across the board; a word at a colour's change is smaller, and its plate wider.</summary>
    private const float CountSize = 0.8f;
    private const float WordSize = 0.46f;
    private const float WordPlateWidth = 1.55f;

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

        // A post beside the path; its head, turned to the camera, holds red over amber over green, as on a street.
        light.Light = root.Model("LightPost").Transform;
        light.Light.Owner.Add(new BlobShadow { Size = new(0.9f) });
        SceneObject head = light.Light.Owner.Part("Head", new(0, HeadY, 0));
        head.Add<FacesCamera>();
        head.Model("LightHousing");

        (Tone Tone, float Y)[] lamps = [(Palette.Green, -LampSpacing), (Palette.Gold, 0), (Palette.Red, LampSpacing)];
        light.effectLight = root.Add(
            new SingleSceneObjectsToggle
            {
                toggles = [.. lamps.Select(lamp => Lit(light.Light.Owner, lamp.Tone, lamp.Y))],
            }
        );

        light.plate = head.Model("LightPlate", PlateAt).Transform;
        (light.green, light.yellow, light.red) = (
            Count(head, Palette.Green.Dark),
            Count(head, Palette.Ink),
            Count(head, Palette.Red.Dark)
        );
        return LevelPools.Pooled(light);
    }

    /// <summary>
    /// A lit lamp with its glow, a rim of its colour round the head that shows from across the board, and a pool of
    /// its light on the ground at the foot of the post.
    /// </summary>
    private static SceneObject Lit(SceneObject post, Tone tone, float y)
    {
        SceneObject lit = post.Part("Lit" + tone.Name);
        MeshRenderer pool = lit.Model("LightPool", new(0, 0.03f, 0), tone.Base.WithAlpha(0.45f));
        pool.Material = Assets.Require<Material>("Level/LightGlow");

        SceneObject face = lit.Part("Face", new(0, HeadY, 0));
        face.Add<FacesCamera>();
        face.Model("LightFrame", tint: tone.Base);
        MeshRenderer glow = face.Model("LightHalo", new(0, y, LampZ - 0.01f), tone.Base);
        glow.Material = Assets.Require<Material>("Level/LightGlow");
        MeshRenderer lamp = face.Model("LightLamp", new(0, y, LampZ - 0.02f), tone.Base);
        lamp.Material = Material.Shared("Unlit");
        face.Model("LightShine", new(-0.05f, y + 0.055f, LampZ - 0.04f - LampRadius), Color.White);
        return lit;
    }

    private static WorldLabel Count(SceneObject head, Color color) =>
        head.Part("Count", PlateAt + new Vector3(0, 0.01f, -0.12f))
            .Add(
                new WorldLabel
                {
                    FontSize = CountSize,
                    Color = color,
                    Outline = 0.05f,
                    OutlineColor = Color.White,
                }
            );

    [Asset("Level/LightGlow")]
    private static Material Glow() => Material.Transparent(Color.White);

    [Asset("Level/LightPost")]
    private static Mesh Post() =>
        new MeshBuilder()
            .Cylinder(0.22f, 0.12f, Palette.Ink, 0.05f)
            .At(0, 0.06f, 0)
            .Cylinder(0.07f, HeadY, Palette.Grey.Dark)
            .At(0, HeadY / 2, 0)
            .Build();

    [Asset("Level/LightHousing")]
    private static Mesh Housing()
    {
        MeshBuilder mesh = new MeshBuilder().Slab(new(0.54f, 0.2f, 1.12f), 0.25f, 0.02f, Palette.Ink).Turned(-90, 0, 0);
        // Each lamp unlit is a deep shade of its own colour, so that where the light is tells its colour too.
        (Tone Tone, float Y)[] lamps = [(Palette.Red, LampSpacing), (Palette.Gold, 0), (Palette.Green, -LampSpacing)];
        foreach ((Tone tone, float y) in lamps)
            mesh.Sphere(LampRadius, tone.Dark * new Color(0.5f, 0.5f, 0.5f)).At(0, y, LampZ);
        return mesh.Build();
    }

    [Asset("Level/LightFrame")]
    private static Mesh Surround() =>
        new MeshBuilder().Slab(new(0.7f, 0.16f, 1.28f), 0.33f, 0.03f, Color.White).Turned(-90, 0, 0).Build();

    [Asset("Level/LightLamp")]
    private static Mesh Lamp() => new MeshBuilder().Sphere(LampRadius + 0.02f, Color.White).Build();

    [Asset("Level/LightShine")]
    private static Mesh Shine() => new MeshBuilder().Sphere(0.032f, Color.White).Build();

    /// <summary>Two soft rings of light round the lamp, which seem to spill from it over the housing and its rim.</summary>
    [Asset("Level/LightHalo")]
    private static Mesh Halo() =>
        new MeshBuilder()
            .Disc(0.42f, Color.White.WithAlpha(0.35f), LampRadius)
            .Turned(-90, 0, 0)
            .Disc(0.28f, Color.White.WithAlpha(0.55f), LampRadius)
            .Turned(-90, 0, 0)
            .At(0, 0, -0.002f)
            .Build();

    [Asset("Level/LightPool")]
    private static Mesh Pool() =>
        new MeshBuilder()
            .Disc(0.7f, Color.White.WithAlpha(0.45f))
            .Disc(0.45f, Color.White.WithAlpha(0.65f))
            .At(0, 0.002f, 0)
            .Build();

    /// <summary>A light plate under the lamps, for the count in dark figures.</summary>
    [Asset("Level/LightPlate")]
    private static Mesh Plate() =>
        new MeshBuilder()
            .Slab(new(0.7f, 0.12f, 0.64f), 0.22f, 0.02f, Palette.Ink)
            .Turned(-90, 0, 0)
            .Slab(new(0.62f, 0.08f, 0.56f), 0.18f, 0.02f, Palette.Cream.Light)
            .Turned(-90, 0, 0)
            .At(0, 0, -0.05f)
            .Build();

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
