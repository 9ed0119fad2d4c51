/// <summary>Gives a page a scene in 3D, which cannot hang under the page itself: its transform is the canvas's.</summary>
public sealed class PageStage(SceneObject stage) : Component
{
    /// <summary>Adds a camera that looks down on the stage as the level camera does on the board.</summary>
    public static Camera AddCamera(SceneObject stage, float size, Color background, float pitch = 65)
    {
        Camera camera = stage
            .AddChild("Camera")
            .Add(
                new Camera
                {
                    IsOrthographic = true,
                    OrthographicSize = size,
                    ClearColor = background,
                }
            );
        camera.Transform.Euler = new Vector3(pitch, 0, 0);
        camera.Transform.Position = camera.Transform.Forward * -20;
        return camera;
    }

    /// <summary>Adds a cream slab with a ring of balls in every bright tone.</summary>
    public static void AddBalls(SceneObject stage)
    {
        Mesh slab = new MeshBuilder()
            .Slab(new Vector3(5, 0.4f, 5), 0.5f, 0.1f, Color.Hex(0xf6e7c8))
            .At(0, -0.2f, 0)
            .Build();
        stage.AddChild("Slab").AddMesh(slab, Material.Matte(Color.White));
        foreach ((int index, Tone tone) in Palette.Bright.Index())
        {
            (float x, float z) = MathF.SinCos(index * MathF.Tau / Palette.Bright.Count);
            AddBall(stage, tone, new Vector3(1.6f * x, 0.5f, 1.6f * z)).Add<BlobShadow>();
        }
    }

    public static SceneObject AddBall(SceneObject stage, Tone tone, Vector3 position)
    {
        SceneObject ball = stage.AddChild(tone.Name);
        ball.Transform.Position = position;
        ball.AddMesh(Mesh.Quad, Material.Ball(tone.Base));
        return ball;
    }

    protected override void Destroyed() => stage.Hidden().Destroy();
}
