/// <summary>A test scene with every shape, material and particle look of the engine, seen as the board is.</summary>
public sealed class Showroom : Component
{
    /// <summary>
    /// AddShapes picks a paint by the index of each shape, so there must be at least as many paints
    /// as shapes; both are eight now. AddBalls also takes the stripe's colour from index 5.
    /// </summary>
    private static readonly Color[] Paints =
    [
        .. new uint[] { 0xff5147, 0xff8a2b, 0xffbf1f, 0x4fcf3f, 0x1fcdb8, 0x2f9bff, 0x8b5cf6, 0xff6bb5 }.Select(rgb =>
            Color.Hex(rgb)
        ),
    ];

    /// <summary>
    /// Stand adds each exhibit's transform here, and Frame turns them.
    /// </summary>
    private readonly List<Transform> turning = [];

    protected override void Frame()
    {
        // Scaling by the frame's time keeps the speed the same at any frame rate: at 40 degrees a
        // second, a full turn takes nine seconds.
        foreach (Transform each in turning)
            each.Turn(new Vector3(0, 40 * Clock.Delta, 0));
    }

    [Scene("Showroom")]
    private static void Build()
    {
        Showroom room = new SceneObject("Showroom").Add<Showroom>();
        AddCamera(10f, Color.Hex(0x7acb60));
        // The slab is 0.8 thick and lowered by 0.4, which puts its top at height 0, the level from
        // which the exhibits' heights are measured.
        new SceneObject("Board").AddMesh(
            new MeshBuilder()
                .Slab(new Vector3(10.4f, 0.8f, 14), 0.9f, 0.15f, Color.Hex(0xf6e7c8))
                .At(0, -0.4f, 0)
                .Build(),
            Material.Matte(Color.White)
        );
        room.AddShapes();
        room.AddBalls();
        AddParticles();
        AddMonitor();
    }

    private static Camera AddCamera(float size, Color background)
    {
        Camera camera = new SceneObject("Camera").Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = size,
                ClearColor = background,
            }
        );
        // The tilt must be set before the position, which is worked out from Forward. Backing off
        // along that direction keeps the world's origin in the middle of the picture. The view is
        // orthographic, so the distance of 60 does not affect the scale; size does.
        camera.Transform.Euler = new Vector3(65, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -60;
        return camera;
    }

    private static void AddParticles()
    {
        foreach (ParticleLook look in Enum.GetValues<ParticleLook>())
        {
            var fountain = new SceneObject(look.ToString());
            // The enum's numeric value sets the column, so looks numbered 0, 1 and 2 stand at x
            // -4.2, -2.8 and -1.4.
            fountain.Transform.Position = new Vector3(-4.2f + 1.4f * (int)look, 0.3f, -5.5f);
            fountain.Add(
                new ParticleEmitter
                {
                    Look = look,
                    Loops = true,
                    RatePerSecond = 8,
                    Shape = EmitterShape.Cone(12),
                    Speed = (3f, 5f),
                    Size = (0.3f, 0.6f),
                    Spin = (-120f, 120f),
                    Palette = Paints,
                }
            );
        }
    }

    /// <summary>A second camera's picture, shown on the canvas.</summary>
    private static void AddMonitor()
    {
        // This camera shares the main one's angle but has a size of 2 instead of 10, so it shows
        // the middle of the board five times larger.
        Camera camera = AddCamera(2f, Color.Hex(0x33206b));
        // With a target set, the picture goes into the texture, which the view on the canvas then
        // shows at a matching 160 by 160.
        camera.Target = new RenderTexture(160, 160);
        var canvas = new SceneObject("Canvas", new AnchoredRect());
        canvas.Add<Canvas>();
        AnchoredRect corner = new AnchoredRect { Size = new Vector2(160) }.Pin(Align.TopRight);
        canvas.AddChild("Monitor", corner).Add(new TextureView { Texture = camera.Target });
    }

    private void AddShapes()
    {
        // Each entry adds its shape to the builder it is given, so every exhibit needs a fresh
        // MeshBuilder.
        Func<MeshBuilder, Color, MeshBuilder>[] shapes =
        [
            (mesh, paint) => mesh.Sphere(0.7f, paint, 24),
            (mesh, paint) => mesh.Box(new Vector3(1.3f), 0.25f, paint),
            (mesh, paint) => mesh.Cylinder(0.7f, 1.3f, paint, bevel: 0.15f, segments: 24),
            (mesh, paint) => mesh.Cone(0.75f, 1.4f, paint, segments: 24),
            (mesh, paint) => mesh.Torus(0.6f, 0.22f, paint),
            (mesh, paint) => mesh.Capsule(0.4f, 1.8f, paint).Turned(0, 0, 90),
            (mesh, paint) => mesh.Extrude(MeshBuilder.Star(5, 0.95f, 0.5f), 0.4f, paint, bevel: 0.12f),
            (mesh, paint) =>
                mesh.Cone(0.55f, 1.2f, paint, topRadius: 0.2f).Sphere(0.38f, Color.Hex(0xffd9b0)).At(0, 0.9f, 0),
        ];
        // Four shapes stand in a row, and the integer division i / 4 picks the row. Shape 5 has
        // column 1 and row 1, so it stands at x -1.2 and z 2.4.
        for (int i = 0; i < shapes.Length; i++)
            Stand(new Vector3(-3.6f + 2.4f * (i % 4), 0.7f, 5 - 2.6f * (i / 4)), 1f, 1.8f)
                .AddMesh(shapes[i](new MeshBuilder(), Paints[i]).Build());
    }

    private void AddBalls()
    {
        var stripe = new Texture(1, 64);
        // The texture is one pixel wide with four bytes a pixel, so row * 4 is where a row starts.
        // Rows 27 to 36 are white, a band of ten in the exact middle of the 64.
        for (int row = 0; row < stripe.Height; row++)
            BitConverter.TryWriteBytes(
                stripe.Pixels.AsSpan(row * 4),
                (row is > 26 and < 37 ? Color.White : Paints[5]).Pack()
            );
        Material striped = Material.Ball(Color.White, stripe);
        for (int i = 0; i < Paints.Length; i++)
        {
            float x = -4.2f + 1.2f * i;
            // The plain balls share one material and get their colour from the tint of each
            // object.
            Stand(new Vector3(x, 0.5f, 0), 1f, 1.2f).AddMesh(Mesh.Quad, Material.Shared("Ball")).Tint = Paints[i];
            // Each striped ball is tipped 25 degrees further than the one before, from 0 to 175,
            // so the row shows the band from different sides.
            Stand(new Vector3(x, 0.4f, -1.8f), 0.8f, 1.2f).AddMesh(Mesh.Quad, striped).Transform.Euler = new Vector3(
                25 * i,
                0,
                40
            );
        }
    }

    /// <summary>
    /// Exhibits hang under the showroom's own object and are listed for turning here, so a caller
    /// only has to add a mesh to what it gets back.
    /// </summary>
    private SceneObject Stand(Vector3 position, float scale, float shadow)
    {
        SceneObject exhibit = Owner.AddChild("Exhibit");
        (exhibit.Transform.Position, exhibit.Transform.LocalScale) = (position, new Vector3(scale));
        exhibit.Add(new BlobShadow { Size = new Vector2(shadow) });
        turning.Add(exhibit.Transform);
        return exhibit;
    }
}
