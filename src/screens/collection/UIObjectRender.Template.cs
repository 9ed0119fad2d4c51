public partial class UIObjectRender
{
    /// <summary>The size on the canvas that the picture is composed for.</summary>
    public static readonly Vector2 ViewSize = new(1080, 900);

    /// <summary>How the camera is turned: a little down on the models.</summary>
    public static readonly Quaternion Gaze = Quaternion.FromEuler(22, 0, 0);

    private const float ModelDistance = 8;

    // The most pixels the picture has: enough for the view on a canvas of full size.
    private static readonly Vector2 MostPixels = new(900, 750);

    /// <summary>
    /// What the camera sees, with no more pixels than the view covers on the display as it is at the start: more would
    /// only be thrown away as the canvas shrinks the picture. It is redrawn only while a screen shows it.
    /// </summary>
    public RenderTexture Picture { get; } = PictureFor(Display.Size);

    private static RenderTexture PictureFor(Vector2 display)
    {
        // As a canvas of 1080 × 1920 is fitted to the display.
        float onDisplay = Math.Min(display.X / 1080, display.Y / 1920) * ViewSize.X / MostPixels.X;
        Vector2 size = Vector2.Max(Vector2.Round(MostPixels * Math.Min(onDisplay, 1)), Vector2.One);
        return new RenderTexture((int)size.X, (int)size.Y);
    }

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

            // The stand fills the picture, so it is painted at the picture's size. The camera draws once as the game
            // starts, so a spare core paints it meanwhile.
            Sprite stand = Kit.Art("Art/Collection/Stand").PaintedAt(studio.Picture.Width, studio.Picture.Height);
            stand.PaintTextureAhead(1);
            SceneObject backdrop = camera.Owner.AddChild("Backdrop");
            backdrop.Layer = Layer;
            backdrop.Add(
                new UIObjectRenderBgSpriteFull
                {
                    distance = ModelDistance + 2,
                    camera = camera,
                    spriteRenderer = backdrop.Add(new SpriteRenderer { Sprite = stand }),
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
