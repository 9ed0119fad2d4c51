namespace Rollhome.Engine;

/// <summary>
/// A soft round shadow on the ground under its object. It stays flat however the object turns, follows its scale,
/// and slides away from the light and fades as the object rises. All of them are one draw call.
/// </summary>
public sealed class BlobShadow : Renderer
{
    private const float FadeHeight = 6f;

    /// <summary>What is deeper than this under the ground casts no shadow on it.</summary>
    private const float SunkDepth = 0.1f;

    /// <summary>How far the shadow moves for each unit of height.</summary>
    private static readonly Vector3 Slant = new(0.22f, 0f, -0.3f);

    /// <summary>Along the object's x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The world height it lies at: just above the ground.</summary>
    public float GroundHeight { get; set; } = 0.02f;

    protected override void Attached() => Material ??= Material.Shared("Shadow");

    internal override void Submit(CameraView view)
    {
        Vector3 position = Transform.Position;
        if (position.Y < GroundHeight - SunkDepth)
            return;
        float height = Math.Max(position.Y - GroundHeight, 0f);
        Vector2 size = Size * MathF.Abs(Transform.WorldScale.X);
        Matrix4x4 place = Matrix4x4.CreateScale(size.X, 1, size.Y);
        if (size.X != size.Y)
            place *= Matrix4x4.CreateRotationY(Transform.Euler.Y * Maths.ToRadians);
        place.Translation = position with { Y = GroundHeight } + Slant * height;
        if (Material is not null && view.Sees(new Bounds(place.Translation, new Vector3(size.Length()))))
            view.Add(this, Mesh.Tile, Mesh.Tile.Part(0), Material, place, Maths.Clamp01(1 - height / FadeHeight));
    }
}
