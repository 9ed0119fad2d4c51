namespace Rollhome.Engine;

/// <summary>
/// The transform of an object on a canvas: a rectangle pinned to its parent's. Anchors and the pivot are fractions,
/// from (0, 0) at the bottom-left to (1, 1) at the top-right. Anchors that lie apart make it stretch with its parent.
/// </summary>
public sealed class AnchoredRect : Transform
{
    // The running components that the canvas looks for on every object in every frame.
    internal Canvas? Canvas;
    internal CanvasGroup? Group;
    internal Graphic? Graphic;
    internal RectMask? Mask;
    internal ILayout? Layout;

    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 extraSize = new(100);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>Sets both anchors to one point, so that the rectangle has a size of its own.</summary>
    public Vector2 Anchor
    {
        get => (anchorMin + anchorMax) / 2;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>The point that is positioned, and about which the rectangle turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span between its anchors: its whole size when they are one point.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Area.Width;
        set => ExtraSize = extraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Area.Height;
        set => ExtraSize = extraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + extraSize;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>Keeps its own place under a parent that lays its children out.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Its share of the spare length in a row or column; 0 keeps its own length.</summary>
    public float Grow { get; set; }

    /// <summary>The upright rectangle around it in world space, which on a canvas is display pixels.</summary>
    public Rect ScreenRect => ScreenBox.ToRect();

    internal ScreenBox ScreenBox => ScreenBox.Around(Area, ToScreen);

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly Matrix4x4 world = ref LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private Rect ParentArea => (Parent as AnchoredRect)?.Area ?? default;
    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>Makes an object with a rectangle, centred in its parent.</summary>
    public static AnchoredRect Create(string name, Transform? parent = null, Vector2? size = null)
    {
        var rect = new AnchoredRect();
        _ = parent?.Owner.AddChild(name, rect) ?? new SceneObject(name, rect);
        rect.Size = size ?? rect.Size;
        return rect;
    }

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public AnchoredRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.BottomLeft, -margin.TopRight);
        return this;
    }

    /// <summary>Puts a corner, side or middle of it on the same place of its parent, plus an offset; keeps its size.</summary>
    public AnchoredRect Pin(Align place, Vector2 offset = default)
    {
        Vector2 size = Size;
        Anchor = Pivot = place.Fraction();
        (Size, AnchoredPosition) = (size, offset);
        return this;
    }

    /// <summary>A point of the rectangle, such as a corner, in world space.</summary>
    public Vector3 WorldPoint(Align place) => PointToWorld((Area.Min + Area.Size * place.Fraction()).XY0);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>The origin while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point, Insets margin = default) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && new Rect(Area.Min - margin.BottomLeft, Area.Size + margin.Total).Contains(Vector2.Transform(point, toLocal));

    /// <summary>Runs the layout groups and fitted labels on and below it now, rather than at the end of the frame.</summary>
    public void LayOut()
    {
        foreach (Transform child in Children)
        {
            if (child is AnchoredRect { Owner.Active: true, Canvas: not { Enabled: false } } rect)
                rect.LayOut();
        }
        // Inside a template, or while a tree is being woken, no component has announced itself yet.
        (Layout ?? (Owner.IsActiveInScene ? null : Owner.Get<ILayout>()))?.Arrange();
    }

    internal void FitTo(Vector2 size, Fit sides)
    {
        if ((sides & Fit.Width) != 0)
            Width = size.X;
        if ((sides & Fit.Height) != 0)
            Height = size.Y;
    }

    internal static void Attach<T>(ref T? slot, T component, bool running)
        where T : class
    {
        if (running || slot == component)
            slot = running ? component : null;
    }

    protected override void ParentChanged() => Settle();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        (extraSize, anchoredPosition) = (max - min, min + (max - min) * pivot);
        Settle();
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Settle();
    }

    private void Settle()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        Vector2 size = AnchorSpan + extraSize;
        var area = new Rect(-size * pivot, size);
        if (area == Area)
            return;
        Area = area;
        foreach (Transform child in Children)
            (child as AnchoredRect)?.Settle();
    }
}

/// <summary>Shortcuts to the rectangle of something that is known to be on a canvas.</summary>
public static class AnchoredRects
{
    extension(SceneObject sceneObject)
    {
        public AnchoredRect Rect =>
            sceneObject.Transform as AnchoredRect
            ?? throw new InvalidOperationException($"{sceneObject.Name} has no AnchoredRect.");
    }

    extension(Component component)
    {
        public AnchoredRect Rect => component.Owner.Rect;
    }
}
