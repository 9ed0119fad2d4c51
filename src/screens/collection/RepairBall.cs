using System.Globalization;

/// <summary>
/// The model of an unfinished ball: a caged glass mould that fills from the bottom with slices of the ball it will become.
/// Each slice drops into place as its node shows it.
/// </summary>
public sealed class RepairBall : Component
{
    public const string Path = "UIRender/Repair_Ball";

    private const int Slices = 12;
    private const float Radius = 0.5f;
    private const float MouldRadius = 0.476f;
    private const float DropSeconds = 0.4f;
    private const float DropHeight = 0.45f;

    /// <summary>How far a slice has dropped when the next one starts.</summary>
    private const float Lead = 0.22f;

    private const string RibsPath = "UIRender/Ribs";
    private const string SlicesPath = "UIRender/Slice/";
    private const string CorePath = "UIRender/Core";
    private const string Rinds = "UIRender/Rind/";

    /// <summary>How far each slice has dropped, from 0 to 1.</summary>
    private readonly float[] dropped = new float[Slices];
    private PoolNode_PartialBall node = null!;
    private MeshRenderer core = null!;
    private MeshRenderer glass = null!;
    private SpriteRenderer preview = null!;

    /// <summary>Gives it the colours of the finished ball at this path.</summary>
    public void Dress(string ballPath)
    {
        string name = ballPath[BallSkin.Folder.Length..];
        BallSkin skin = BallSkin.Named(name)!;
        foreach (SceneObject slice in node.parts)
            slice.Get<MeshRenderer>()!.Material = Assets.Require<Material>(Rinds + name);
        core.Tint = skin.Tone.Light;
        // The empty mould already wears the colour of the ball it is for, and shows that ball, faint, at its heart.
        glass.Tint = skin.Tone.Light;
        preview.Sprite = SkinPictures.OfBall(ballPath);
    }

    protected override void Activated() => Array.Clear(dropped);

    protected override void LateFrame()
    {
        bool isSettled = true;
        for (int i = 0; i < Slices && node.parts[i].Active; i++)
        {
            if (i == 0 || dropped[i - 1] > Lead)
                dropped[i] = Math.Min(1, dropped[i] + Clock.RealDelta / DropSeconds);
            isSettled &= dropped[i] == 1;
            Transform slice = node.parts[i].Transform;
            slice.LocalPosition = Vector3.Up * (DropHeight * (1 - Ease.OutBounce.Apply(dropped[i])));
            slice.LocalScale = new Vector3(Math.Min(1, dropped[i] / Lead));
        }
        core.Owner.Active = isSettled;
        node.none.Transform.Rotation = UIObjectRender.Gaze;
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        var root = new SceneObject("Repair_Ball");
        RepairBall ball = root.Add<RepairBall>();
        SceneObject plane = root.AddChild("CutFace");
        SceneObject none = root.AddChild("Empty");
        IEnumerable<int> counts = Enumerable.Range(1, Slices);
        ball.node = root.Add(
            new PoolNode_PartialBall
            {
                live = 0,
                parts =
                [
                    .. counts.Select(count =>
                        root.AddChild("Slice").AddMesh(Assets.Require<Mesh>(SlicesPath + (count - 1))).Owner
                    ),
                ],
                planePos = [.. counts.Select(count => Vector3.Up * (Level(count) + 0.002f))],
                planeScale = [.. counts.Select(count => new Vector3(RadiusAt(Level(count)) * 2))],
                plane = plane.Transform,
                none = none,
            }
        );
        ball.core = plane.AddChild("Core").AddMesh(Assets.Require<Mesh>(CorePath), Material.Shared("Unlit"));
        root.AddChild("Ribs").AddMesh(Assets.Require<Mesh>(RibsPath)).Tint = Palette.Gold.Base;
        ball.glass = root.AddChild("Glass").AddMesh(Mesh.Quad, Material.Ball(Color.White.WithAlpha(0.36f)));
        ball.glass.Material!.Queue = DrawQueue.Transparent;
        ball.glass.Transform.LocalScale = new Vector3(MouldRadius * 2);
        // A faint picture of the ball that it waits to become, on a white token that keeps it clear of the ribs behind.
        SceneObject token = none.Part("Token", new Vector3(0, 0, -0.53f));
        token.Add(
            new SpriteRenderer
            {
                Sprite = Kit.Art("Art/Kit/Disc"),
                Density = 250,
                Tint = Color.White.WithAlpha(0.9f),
            }
        );
        SceneObject sign = none.Part("Sign", new Vector3(0, 0, -0.55f));
        ball.preview = sign.Add(
            new SpriteRenderer
            {
                Sprite = Kit.Art("Part"),
                Density = 560,
                Order = 1,
                Tint = Color.White.WithAlpha(0.6f),
            }
        );

        // The node leaves layers alone, so the model is born on the one it is seen on.
        foreach (Renderer renderer in root.FindAllBelow<Renderer>(includeInactive: true))
            renderer.Owner.Layer = UIObjectRender.Layer;
        return root;
    }

    /// <summary>The height of the top of so many slices.</summary>
    private static float Level(float count) => Radius * (2 * count / Slices - 1);

    private static float RadiusAt(float y) => MathF.Sqrt(Math.Max(0, Radius * Radius - y * y));

    /// <summary>
    /// A closed slice with a groove along both rims, mapped as the whole ball is. Every mould shares the slices, and its
    /// core, as the pool makes one mould for each of the collection's balls.
    /// </summary>
    [AssetFamily(SlicesPath)]
    private static Mesh? Slice(string index) =>
        int.TryParse(index, CultureInfo.InvariantCulture, out int slice) && slice is >= 0 and < Slices
            ? Slice(slice)
            : null;

    private static Mesh Slice(int index)
    {
        const float Groove = 0.1f;
        static Vector2 OnRind(float count, float share = 1) => new(RadiusAt(Level(count)) * share, Level(count));

        Vector2[] profile =
        [
            new(0, Level(index)),
            OnRind(index, 0.975f),
            .. Enumerable.Range(0, 5).Select(step => OnRind(index + float.Lerp(Groove, 1 - Groove, step / 4f))),
            OnRind(index + 1, 0.975f),
            new(0, Level(index + 1)),
        ];
        Mesh mesh = new MeshBuilder().Lathe([.. profile.Distinct()], Color.White, 48).Build();
        for (int i = 0; i < mesh.Uvs.Length; i++)
            mesh.Uvs[i].Y = float.AcosPi(Math.Clamp(mesh.Positions[i].Y / Radius, -1, 1));
        return mesh;
    }

    /// <summary>The mould's frame, which the slices bury as they come.</summary>
    [Asset(RibsPath)]
    private static Mesh Ribs()
    {
        const float Thickness = 0.014f;
        var mesh = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            mesh.Torus(MouldRadius, Thickness, Color.White, 48, 6).Turned(90, i * 60, 0);
            (float y, float radius) = float.SinCosPi((i - 1) / 5f);
            mesh.Torus(radius * MouldRadius, Thickness, Color.White, 48, 6).At(0, y * MouldRadius, 0);
        }
        return mesh.Build();
    }

    /// <summary>The ball's inside, of diameter 1: rings around a star.</summary>
    [Asset(CorePath)]
    private static Mesh Core()
    {
        var ring = new Color(0.86f, 0.86f, 0.9f);
        return new MeshBuilder()
            .Disc(0.46f, Color.White, 0.36f, 48)
            .Disc(0.36f, ring, 0.28f, 48)
            .Disc(0.28f, Color.White, segments: 48)
            .Extrude(MeshBuilder.Star(5, 0.2f, 0.1f), 0.01f, ring)
            .Build();
    }

    /// <summary>A ball skin as one opaque map, for meshes.</summary>
    [AssetFamily(Rinds)]
    private static object? Rind(string name)
    {
        if (BallSkin.Named(name) is not { } skin)
            return null;
        BallPattern pattern = skin.Pattern;
        Color Covered(Vector3 at)
        {
            Color paint = pattern(at);
            return Color.Lerp(skin.Tone.Base, paint.WithAlpha(1), paint.A);
        }

        return Material.Lit(Color.White, BallSkin.Paint(Covered, 512, 256, BallSkin.OnGlobe));
    }
}
