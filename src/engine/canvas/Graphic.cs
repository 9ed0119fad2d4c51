namespace Rollhome.Engine;

/// <summary>
/// Something drawn on a canvas, one to an object. Its mesh is kept, and built again only when it is on show and
/// something about it has changed.
/// </summary>
public abstract class Graphic : CanvasElement
{
    // Frames that a scale must hold before the pixels are painted to match it exactly.
    private const int SettleFrames = 3;

    private readonly GraphicMesh mesh = new();
    private List<MeshEffect>? effects;
    private bool dirty = true;
    private Rect builtRect;
    private int builtGeneration;
    private float lastScale;
    private int steadyFrames;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the finished mesh. Buttons use it, and leave <see cref="Color"/> to the game.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A shader of its own, which costs a draw call and gives the graphic's picture a whole texture.</summary>
    public Material? Material
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a finger on the rectangle lands here, however transparent it is.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Extends the area that catches a finger beyond the rectangle.</summary>
    public Insets PointerMargin { get; set; }

    /// <summary>The triangles as they are drawn, effects included.</summary>
    public GraphicMesh Mesh
    {
        get
        {
            Rebuild();
            return mesh;
        }
    }

    /// <summary>The display pixels to a canvas unit that pictures should be painted for.</summary>
    protected float Density { get; private set; }

    /// <summary>Set while building the mesh when it covers the whole rectangle with no transparency.</summary>
    protected internal bool IsSolid { get; protected set; }

    /// <summary>Whether the mesh may lie far outside the rectangle, as confetti does.</summary>
    protected internal virtual bool RoamsFreely => false;

    internal Rect MeshBounds { get; private set; }

    internal bool HasEffects => effects is { Count: > 0 };

    /// <summary>Whether the picture must fill its texture, so that coordinates run from 0 to 1.</summary>
    protected virtual bool NeedsWholeTexture =>
        Material is not null || effects?.Exists(effect => effect.NeedsWholeTexture) == true;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void MarkDirty() => dirty = true;

    /// <summary>Fills the empty <paramref name="mesh"/> and sets its texture.</summary>
    protected abstract void BuildMesh(GraphicMesh mesh);

    /// <summary>The pixels of a sprite stretched by <paramref name="scale"/>; of plain white for none.</summary>
    protected Raster RasterOf(Sprite? sprite, Vector2 scale) =>
        sprite?.Rasterise(Vector2.Abs(scale) * Density, NeedsWholeTexture)
        ?? (NeedsWholeTexture ? Raster.Whole(Texture.White, opaque: true) : RasterCache.Page.White);

    /// <summary>Stores a value that the mesh depends on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        dirty = true;
    }

    internal override void RunningChanged(bool running) => AnchoredRect.Attach(ref Rect.Graphic, this, running);

    internal void SetEffect(MeshEffect effect, bool applies)
    {
        effects ??= [];
        effects.Remove(effect);
        if (applies)
            effects.Add(effect);
        dirty = true;
    }

    /// <summary>Follows the scale it is shown at, without painting every size that a tween passes through.</summary>
    internal void FollowScale(float scale, float canvasScale)
    {
        steadyFrames = MathF.Abs(scale - lastScale) < scale * 0.0001f ? steadyFrames + 1 : 0;
        lastScale = scale;
        float wanted = Density;
        if (scale > Density * 1.35f)
            wanted = Math.Max(scale, canvasScale);
        else if (steadyFrames >= SettleFrames && MathF.Abs(scale - Density) > Density * 0.1f)
            wanted = scale;
        dirty |= wanted != Density;
        Density = wanted;
    }

    private void Rebuild()
    {
        if (!dirty && builtGeneration == RasterCache.Generation && builtRect == Rect.Area)
            return;
        if (Density == 0)
            Density = 1;
        (builtRect, builtGeneration, IsSolid) = (Rect.Area, RasterCache.Generation, false);
        mesh.Clear();
        int standIns = RasterCache.StandIns;
        try
        {
            BuildMesh(mesh);
            for (int i = 0; i < effects?.Count; i++)
                effects[i].Rewrite(mesh);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            mesh.Clear();
        }
        IsSolid &= effects is not { Count: > 0 } && Material is null;
        if (effects is { Count: > 0 } || Material is not null)
            mesh.Solid = null;
        dirty = RasterCache.StandIns != standIns;
        MeshBounds = GraphicMesh.BoundsOf(mesh.Vertices);
    }
}
