public partial class UIObjectRender
{
    /// <summary>The size on the canvas that the picture is composed for.</summary>
    public static readonly Vector2 ViewSize = new(1080, 900);

    /// <summary>How the camera is turned: a little down on the models.</summary>
    public static readonly Quaternion Gaze = Quaternion.FromEuler(22, 0, 0);

    private const float ModelDistance = 8;

    /// <summary>What the camera sees. It is redrawn only while a screen shows it.</summary>
    public RenderTexture Picture { get; } = new(900, 750);

    /// <summary>A studio far beyond the reach of every other camera, for models of diameter 1.</summary>
    public static UIObjectRender Build() =>
        SceneObject.Build(() =>
        {
            var root = new SceneObject(nameof(UIObjectRender));
            root.Transform.Position = new Vector3(0, 0, -1200);
            UIObjectRender studio = root.Add<UIObjectRender>();

            Camera camera = root.AddChild(nameof(Camera))
                .Add(
                    new Camera
                    {
                        Target = studio.Picture,
                        LayerMask = 1 << Layer,
                        ClearColor = Color.Black.WithAlpha(0),
                        FieldOfView = 11,
                        Near = ModelDistance - 4,
                        Far = ModelDistance + 4,
                    }
                );
            camera.Transform.Rotation = Gaze;

            SceneObject backdrop = camera.Owner.AddChild("Backdrop");
            backdrop.Layer = Layer;
            backdrop.Add(
                new UIObjectRenderBgSpriteFull
                {
                    distance = ModelDistance + 2,
                    camera = camera,
                    spriteRenderer = backdrop.Add(new SpriteRenderer { Sprite = Kit.Art("Art/Collection/Stand") }),
                }
            );

            studio.RenderSpace = root.AddChild(nameof(RenderSpace)).Add<Turntable>().Transform;
            studio.RenderSpace.Position = camera.Transform.PointToWorld(new Vector3(0, 0.14f, ModelDistance));
            return studio;
        });

    /// <summary>Turns each model on the spot; turning the whole space would swing the waiting ones into view.</summary>
    private sealed class Turntable : Component
    {
        private const float DegreesPerSecond = 24;

        protected override void Frame()
        {
            foreach (Transform model in Transform.Children)
                model.Turn(Vector3.Up * (DegreesPerSecond * Clock.RealDelta));
        }
    }
}
