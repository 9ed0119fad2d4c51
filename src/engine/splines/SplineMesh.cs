namespace Rollhome.Engine;

/// <summary>What a <see cref="SplineMesh"/> takes for its v coordinate, from 0 to 1.</summary>
public enum SplineUv
{
    /// <summary>The percent of the whole spline.</summary>
    Whole = 0,

    /// <summary>The share of the whole spline's length.</summary>
    WholeByDistance = 1,

    /// <summary>The percent of the clipped stretch.</summary>
    Clipped = 2,

    /// <summary>The share of the clipped stretch's length.</summary>
    ClippedByDistance = 3,
}

/// <summary>
/// Builds a mesh along a stretch of a spline for its object's <see cref="MeshRenderer"/>, at the end of a frame in which
/// the spline or a setting changed. A subclass fills the buffers from the samples, which are in the object's space.
/// </summary>
public abstract class SplineMesh : Component
{
    /// <summary>The square of the chord between two headings six degrees apart.</summary>
    private const float MaxTurn = 0.011f;

    /// <summary>How far a straight piece that stands for a bend may lie off it: a tenth of a pixel at the board's scale.</summary>
    private const float MaxStray = 0.002f;

    private bool isStale = true;

    public Spline Spline
    {
        get;
        set
        {
            field?.Rebuilt -= RequestRebuild;
            field = Changed(value);
            value.Rebuilt += RequestRebuild;
        }
    } = null!;

    /// <summary>The width.</summary>
    public float Size
    {
        get;
        set => field = Changed(value);
    } = 1;
    public Color Color
    {
        get;
        set => field = Changed(value);
    } = Color.White;

    /// <summary>From the spline: to its right, along its normal, and along it.</summary>
    public Vector3 Offset
    {
        get;
        set => field = Changed(value);
    }
    public SplineUv UvMode
    {
        get;
        set => field = Changed(value);
    }
    public float UvRotation
    {
        get;
        set => field = Changed(value);
    }

    /// <summary>
    /// For a mesh of one size and colour whose v goes by distance: keeps only the two ends of a straight run, and in a
    /// bend only as many samples as keep its edges within a fraction of a pixel of the curve.
    /// </summary>
    public bool SkipsStraights
    {
        get;
        set => field = Changed(value);
    }
    public float ClipFrom { get; private set; }
    public float ClipTo { get; private set; } = 1;

    /// <summary>Holds the buffers.</summary>
    public Mesh Mesh { get; } = new();

    protected List<SplineSample> Samples { get; } = [];

    /// <summary>Whether a rebuild that is wanted may happen in this frame.</summary>
    protected virtual bool MayRebuild => true;

    public void SetClipRange(float from, float to) => (ClipFrom, ClipTo) = Changed((from, to));

    public void RequestRebuild() => isStale = true;

    public void RebuildNow()
    {
        BuildMesh();
        Mesh.MarkChanged();
        isStale = false;
    }

    /// <summary>Takes the samples; an override goes on to build from them.</summary>
    public virtual void BuildMesh()
    {
        Samples.Clear();
        int steps = Math.Max(1, (int)MathF.Ceiling(Spline.Steps * (ClipTo - ClipFrom)));
        Matrix4x4 toLocal = Transform.WorldToLocal;
        for (int i = 0; i <= steps; i++)
        {
            SplineSample sample = Spline.Evaluate(float.Lerp(ClipFrom, ClipTo, (float)i / steps));
            sample = sample with
            {
                Position = Vector3.Transform(sample.Position, toLocal),
                Forward = Transform.DirectionToLocal(sample.Forward),
                Up = Transform.DirectionToLocal(sample.Up),
            };
            if (SkipsStraights && Samples is [.., var before, var last] && Continues(before, last, sample))
                Samples.RemoveAt(Samples.Count - 1);
            Samples.Add(sample);
        }
    }

    protected override void Started() => Get<MeshRenderer>()?.Mesh = Mesh;

    protected override void LateFrame()
    {
        if (isStale && MayRebuild)
            RebuildNow();
        LateRun();
    }

    /// <summary>Every frame, after any rebuild.</summary>
    protected virtual void LateRun() { }

    protected void Allocate(int vertexCount, int indexCount)
    {
        Mesh.Positions = new Vector3[vertexCount];
        Mesh.Normals = new Vector3[vertexCount];
        Mesh.Uvs = new Vector2[vertexCount];
        Mesh.Colors = new Color[vertexCount];
        Mesh.Indices = new int[indexCount];
    }

    /// <summary>The coordinates at a percent of the spline and a share of the width.</summary>
    protected Vector2 UvAt(float percent, float across) =>
        new(
            across,
            UvMode switch
            {
                SplineUv.Whole => percent,
                SplineUv.WholeByDistance => Maths.InverseLerp(0, Spline.Length, Spline.DistanceAt(percent)),
                SplineUv.Clipped => Maths.InverseLerp(ClipFrom, ClipTo, percent),
                _ => Maths.InverseLerp(
                    Spline.DistanceAt(ClipFrom),
                    Spline.DistanceAt(ClipTo),
                    Spline.DistanceAt(percent)
                ),
            }
        );

    /// <summary>
    /// Joins rows of <paramref name="columns"/> + 1 vertices, one row per sample, from index 0. A quad ends with the
    /// later row's second and first vertices.
    /// </summary>
    protected void WriteGrid(int columns)
    {
        Span<int> indices = Mesh.Indices;
        for (int row = 0; row + 1 < Samples.Count; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int near = row * (columns + 1) + column;
                int far = near + columns + 1;
                ReadOnlySpan<int> quad = [near, near + 1, far, near + 1, far + 1, far];
                quad.CopyTo(indices);
                indices = indices[quad.Length..];
            }
        }
    }

    /// <summary>
    /// Whether the last sample may be left out, leaving a straight piece from the one before it to the next: they all head
    /// within a few degrees of each other, and the piece strays from the curve by less than <see cref="MaxStray"/>.
    /// </summary>
    private static bool Continues(in SplineSample before, in SplineSample last, in SplineSample next)
    {
        float turn = Vector3.DistanceSquared(before.Forward, next.Forward);
        // A bend of that many radians over that length bulges about an eighth of their product from its chord.
        float reach = Vector3.DistanceSquared(before.Position, next.Position);
        return turn < MaxTurn
            && Vector3.DistanceSquared(last.Forward, next.Forward) < MaxTurn
            && reach * turn < 64 * MaxStray * MaxStray;
    }

    private T Changed<T>(T value)
    {
        isStale = true;
        return value;
    }
}
