/// <summary>The gallery's page in 3D: lit balls on a slab, and a burst of particles.</summary>
public sealed class GalleryStage : Component
{
    private SceneObject stage = null!;
    private ParticleEmitter sparks = null!;

    public void Burst() => sparks.Play();

    // The models cannot hang under the page, whose transform is the canvas's.
    protected override void Created() => stage = SceneObject.Build(BuildStage);

    protected override void Destroyed() => stage.Destroy();

    [Template("Gallery/Stage")]
    private static SceneObject Build() =>
        Kit.Widget<GalleryStage>(page =>
            Kit.Layer(Kit.Button("Burst", Palette.Pink, page.Burst, "Star").Pin(Align.Bottom, 0, 160))
        );

    private SceneObject BuildStage()
    {
        var root = new SceneObject("Stage");
        Camera camera = root.AddChild("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });
        camera.ClearColor = Color.Hex(0x7bcb60);
        camera.Transform.Euler = new Vector3(65, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -20;

        Mesh slab = new MeshBuilder()
            .Slab(new Vector3(5, 0.4f, 5), 0.5f, 0.1f, Color.Hex(0xf6e7c8))
            .At(0, -0.2f, 0)
            .Build();
        root.AddChild("Slab").AddMesh(slab, Material.Matte(Color.White));
        foreach ((int index, Tone tone) in Palette.Bright.Index())
        {
            (float x, float z) = MathF.SinCos(index * MathF.Tau / Palette.Bright.Count);
            SceneObject ball = root.AddChild(tone.Name);
            ball.Transform.Position = new Vector3(1.6f * x, 0.5f, 1.6f * z);
            ball.AddMesh(Mesh.Quad, Material.Ball(tone.Base));
            ball.Add<BlobShadow>();
        }

        sparks = root.AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Look = ParticleLook.Star,
                    Bursts = [(0, 80)],
                    Shape = EmitterShape.Cone(60),
                    Speed = (3, 7),
                    Size = (0.25f, 0.5f),
                    Gravity = new Vector3(0, -8, 0),
                    Palette = [.. Palette.Bright.Select(tone => tone.Base)],
                }
            );
        return root;
    }
}
