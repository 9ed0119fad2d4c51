using System.Runtime.InteropServices;

/// <summary>
/// The look of a ball: a pattern over a colour of the palette, named as in "SkinBall/Stripe_Red".
/// Balls of one pattern share a material, and so are drawn together.
/// </summary>
public sealed record BallSkin(string PatternName, Tone Tone)
{
    public const string Folder = "SkinBall/";

    private const string Materials = "BallPattern/";
    private const string Golden = "Golden";
    private const int MapHeight = 112;

    /// <summary>The patterns' pictures for the balls' material, which may be painted ahead.</summary>
    private static readonly MadeAhead<Texture> Maps = new();

    public BallPattern Pattern => BallPatterns.Named(PatternName)!;
    public Material Material => Assets.Require<Material>(Materials + PatternName);

    /// <summary>The skin of that name, without its folder; null when there is none.</summary>
    public static BallSkin? Named(string name)
    {
        if (name == "GoldenBall")
            return new BallSkin(Golden, Palette.Gold);
        return
            name.Split('_') is [var pattern, var color]
            && BallPatterns.Named(pattern) is not null
            && Palette.Bright.FirstOrDefault(tone => tone.Name == color) is { } found
            ? new BallSkin(pattern, found)
            : null;
    }

    /// <summary>Paints a pattern into a texture for a mesh, which only the renderer holds once drawn.</summary>
    public static Texture Paint(BallPattern pattern, int width, int height, Func<Vector2, Vector3> pointAt) =>
        Paint(
            pattern,
            new Texture(width, height)
            {
                HasMipmaps = true,
                IsDrawnOnly = true,
                IsSampled = true,
            },
            pointAt
        );

    /// <summary>Paints a pattern into a texture; <paramref name="pointAt"/> takes texture coordinates to the sphere.</summary>
    public static Texture Paint(BallPattern pattern, Texture texture, Func<Vector2, Vector3> pointAt)
    {
        (int width, int height) = (texture.Width, texture.Height);
        Span<uint> texels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (int i = 0; i < texels.Length; i++)
        {
            Color color = pattern(pointAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
            texels[i] = (color * new Color(color.A, color.A, color.A)).Pack();
        }
        return texture;
    }

    /// <summary>Paints every pattern's picture on a spare core, for the balls that the loading is about to make.</summary>
    public static void PaintAhead() =>
        Maps.Begin(BallPatterns.Names.Select(name => (name, (Func<Texture>)(() => Map(BallPatterns.Named(name)!)))));

    private static Texture Map(BallPattern pattern) => Paint(pattern, MapHeight * 2, MapHeight, OnGlobe);

    [AssetFamily(Folder)]
    private static object? Template(string name) =>
        Named(name) is { } skin ? new Template(() => skin.Build(name)) : null;

    [AssetFamily(Materials)]
    private static object? Wrap(string name)
    {
        if (BallPatterns.Named(name) is not { } pattern)
            return null;
        Material material = Material.Ball(Color.White, Maps.Take(name, () => Map(pattern)));
        material.Set("_Covering", 1);
        material.Set("_Metal", name == Golden ? 1 : 0);
        return material;
    }

    /// <summary>The point of the sphere that texture coordinates stand for.</summary>
    public static Vector3 OnGlobe(Vector2 uv)
    {
        (float ring, float y) = float.SinCosPi(uv.Y);
        (float z, float x) = float.SinCosPi(uv.X * 2);
        return new Vector3(x * ring, y, z * ring);
    }

    private static ParticleEmitter Glints() =>
        new()
        {
            Loops = true,
            Capacity = 6,
            RatePerSecond = 5,
            IsInWorldSpace = false,
            Shape = EmitterShape.Sphere(0.58f),
            Look = ParticleLook.Sparkle,
            Palette = [Color.White, Palette.Gold.Light, Palette.Gold.Base],
            Life = (0.6f, 0.9f),
            Speed = 0.12f,
            Size = (0.35f, 0.6f),
            SizeOverLife = ParticleCurves.Twinkle,
        };

    private SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        MeshRenderer ball = root.AddMesh(Mesh.Quad, Material);
        ball.Tint = Tone.Base;
        root.Add(new BallColor { Color = Tone.Base });

        // An object of its own, which stays off the layer that a screen shows the ball on.
        root.AddChild("Shadow").Add(new BlobShadow { Size = new(1.15f) });
        root.Add(new PoolNode_SkinBall { Renderers = PatternName == Golden ? [ball, root.Add(Glints())] : [ball] });
        return root;
    }
}
