namespace Rollhome.Engine;

/// <summary>A component beside a camera that redraws the camera's picture. Several run in the order they were added.</summary>
public interface ICameraEffect
{
    /// <summary>Must fill the destination (null is the display), with <see cref="Drawing.Blit"/>.</summary>
    void Render(RenderTexture source, RenderTexture? destination);
}

/// <summary>A view of the scene along its transform's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> RunningCameras = [];

    /// <summary>The running camera marked <see cref="IsMain"/>, or else the first that draws to the display.</summary>
    public static Camera? Main =>
        RunningCameras.Find(camera => camera.IsMain) ?? RunningCameras.Find(camera => camera.Target is null);

    public static IReadOnlyList<Camera> Running => RunningCameras;

    public bool IsMain { get; set; }
    public bool IsOrthographic { get; set; }

    /// <summary>Half the visible height.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;

    /// <summary>Cameras with a greater depth draw later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Null keeps what earlier cameras drew.</summary>
    public Color? ClearColor { get; set; } = Color.Black;

    /// <summary>Null is the display. A texture is redrawn only while something shows it.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// The share of its width and height at which a camera with effects draws the picture that the effects then redraw
    /// into its target. Below 1 it saves the cost of pixels that an effect would smear anyway.
    /// </summary>
    public float PictureScale { get; set; } = 1f;

    /// <summary>Whether outlines get bands that smooth them. A picture that is smeared afterwards can do without.</summary>
    public bool SmoothsEdges { get; set; } = true;

    /// <summary>
    /// Whether a camera with effects keeps the picture that it hands them from frame to frame, and draws it again only
    /// when something in it has changed; the picture's <see cref="Texture.Version"/> tells its effects when it has.
    /// </summary>
    public bool KeepsPicture { get; set; }

    internal KeptView? Kept { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space, whatever its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to a cube that runs from -1 to 1.</summary>
    public Matrix4x4 Projection =>
        (
            IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far)
        ) * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

    internal Fringes Fringes { get; } = new();

    internal Joins Joins { get; } = new();

    /// <summary>Where a point appears; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        return new Vector3((seen.XY / HalfViewAt(seen.Z) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <inheritdoc cref="WorldToScreen"/>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 across = (point.XY / PixelSize * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Transform.Position + Transform.DirectionToWorld(new Vector3(across, point.Z));
    }

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray RayThrough(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(
            origin,
            IsOrthographic ? Transform.Forward : (ScreenToWorld(new Vector3(point, Far)) - origin).Unit
        );
    }

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    /// <summary>Draws into its target now, outside the frame's own drawing.</summary>
    public void Render() => Drawing.RenderNow(this);

    protected override void Activated() => RunningCameras.Add(this);

    protected override void Deactivated() => RunningCameras.Remove(this);
}
