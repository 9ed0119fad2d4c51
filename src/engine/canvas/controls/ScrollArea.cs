namespace Rollhome.Engine;

/// <summary>
/// Slides its content inside the content's parent, the viewport: by dragging, with a glide afterwards and a spring
/// at the ends, or by the wheel. Needs a graphic on or below it to catch the finger, and a mask on the viewport.
/// </summary>
public class ScrollArea : CanvasElement, IDragListener, IWheelListener
{
    // Per second: how fast a glide dies away, and how fast overshoot is pulled back.
    private const float Friction = 3.5f;
    private const float Spring = 14;

    // Canvas units: a second below which a glide stops, and the glide of one wheel notch.
    private const float RestSpeed = 8;
    private const float WheelStep = 220;

    private int? finger;
    private Vector2 grabbedAt;
    private Vector2 contentAtGrab;
    private Vector2 lastPosition;

    /// <summary>Raised at the end of a frame in which the content moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public AnchoredRect Content { get; set; } = null!;
    public AnchoredRect Viewport => (AnchoredRect)Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Above 0, a glide ends at a whole number of these, so that equal pages come to rest in view.</summary>
    public float PageLength { get; set; }

    /// <summary>Canvas units a second; not zero in any frame in which a drag, glide or spring moves the content.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => finger is not null;

    /// <summary>1 with the top of the content in view, 0 with its bottom. Setting it stops a glide.</summary>
    public float VerticalPosition
    {
        get => Fraction(1);
        set => SetFraction(1, value);
    }

    /// <summary>0 with the left end of the content in view, 1 with its right end. Setting it stops a glide.</summary>
    public float HorizontalPosition
    {
        get => Fraction(0);
        set => SetFraction(0, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Makes a masked area with empty content that hangs from its top, or from its left side.</summary>
    public static ScrollArea Create(string name, Vector2 size, bool horizontal = false)
    {
        AnchoredRect view = AnchoredRect.Create(name, size: size);
        view.Owner.Add<Image>().Alpha = 0;
        view.Owner.Add<RectMask>();
        AnchoredRect content = AnchoredRect.Create("Content", view, Vector2.Zero);
        content.AnchorMin = horizontal ? Vector2.Zero : Vector2.UnitY;
        content.AnchorMax = horizontal ? Vector2.UnitY : Vector2.One;
        content.Pivot = (horizontal ? Align.Left : Align.Top).Fraction();
        ScrollArea area = view.Owner.Add<ScrollArea>();
        (area.Content, area.Horizontal, area.Vertical) = (content, horizontal, !horizontal);
        return area;
    }

    /// <summary>Moves the content without disturbing a drag or a glide, as when something before the viewport has grown.</summary>
    public void Shift(Vector2 by)
    {
        Content.AnchoredPosition += by;
        contentAtGrab += by;
        lastPosition += by;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (finger is not null)
            return;
        (finger, grabbedAt) = (pointer.PointerId, Viewport.ScreenToLocal(pointer.Position));
        contentAtGrab = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (finger != pointer.PointerId)
            return;
        Vector2 wanted = contentAtGrab + (Viewport.ScreenToLocal(pointer.Position) - grabbedAt) * Axes;
        Vector2 over = Overshoot(wanted);
        // Past an end the content follows ever more reluctantly, and never by more than half the viewport.
        Vector2 given = Elastic ? over / (new Vector2(2) + 2 * Vector2.Abs(over) / Viewport.Size) : Vector2.Zero;
        Content.AnchoredPosition = wanted - over + given;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (finger != pointer.PointerId)
            return;
        finger = null;
        if (PageLength > 0)
            GlideOn(Vector2.Zero);
    }

    public void OnWheel(Vector2 notches)
    {
        Vector2 push = Vertical ? new(-notches.X, -notches.Y) : new(notches.Y - notches.X, 0);
        GlideOn(push * Axes * (PageLength > 0 ? PageLength : WheelStep));
    }

    internal override void RunningChanged(bool running) => (finger, Velocity) = (null, Vector2.Zero);

    protected override void LateFrame()
    {
        float seconds = Clock.RealDelta;
        if (seconds <= 0)
            return;
        if (IsDragging)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - lastPosition) / seconds,
                Math.Min(1, seconds * 20)
            );
        else
            Glide(seconds);
        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    /// <summary>Aims the glide this much further than it would go, within the ends.</summary>
    private void GlideOn(Vector2 further)
    {
        Vector2 position = Content.AnchoredPosition;
        Vector2 end = position + Velocity / Friction + further;
        if (PageLength > 0)
            end += (Vector2.Round(end / PageLength) * PageLength - end) * Axes;
        Velocity = (end - Overshoot(end) - position) * Friction;
    }

    private void Glide(float seconds)
    {
        (Vector2 position, Vector2 velocity) = (Content.AnchoredPosition, Velocity * Axes);
        Vector2 over = Overshoot(position);
        for (int axis = 0; axis < 2; axis++)
        {
            if (over[axis] == 0)
            {
                float kept = MathF.Exp(-Friction * seconds);
                position[axis] += velocity[axis] * (1 - kept) / Friction;
                velocity[axis] = Math.Abs(velocity[axis]) < RestSpeed ? 0 : velocity[axis] * kept;
                continue;
            }
            // A critically damped spring, solved exactly so that a long frame cannot unsettle it.
            float drive = (velocity[axis] + Spring * over[axis]) * seconds;
            float decay = MathF.Exp(-Spring * seconds);
            float left = (over[axis] + drive) * decay;
            bool atRest = Math.Abs(left) < 0.2f && Math.Abs(velocity[axis]) < RestSpeed;
            position[axis] += (atRest ? 0 : left) - over[axis];
            velocity[axis] = atRest ? 0 : (velocity[axis] - Spring * drive) * decay;
        }
        if (!Elastic && Overshoot(position) != Vector2.Zero)
            (position, velocity) = (position - Overshoot(position), Vector2.Zero);
        (Content.AnchoredPosition, Velocity) = (position, velocity);
    }

    /// <summary>The anchored positions between which the content fills the viewport; one position if it is smaller.</summary>
    private (Vector2 Low, Vector2 High) Range()
    {
        Vector2 hidden = Content.Size - Viewport.Size;
        Vector2 corner = Content.LocalPosition.XY + Content.Area.Min;
        Vector2 flush = Content.AnchoredPosition + Viewport.Area.Min - corner;
        Vector2 high = flush - Vector2.Min(hidden, Vector2.Zero) * Content.Pivot;
        return (high - Vector2.Max(hidden, Vector2.Zero), high);
    }

    private Vector2 Overshoot(Vector2 position)
    {
        (Vector2 low, Vector2 high) = Range();
        Vector2 over = (position - Vector2.Clamp(position, low, high)) * Axes;
        return over.LengthSquared() < 0.0001f ? Vector2.Zero : over;
    }

    private float Fraction(int axis)
    {
        (Vector2 low, Vector2 high) = Range();
        float travel = high[axis] - low[axis];
        return travel > 0 ? (high[axis] - Content.AnchoredPosition[axis]) / travel : axis;
    }

    private void SetFraction(int axis, float fraction)
    {
        // The content may have been filled in this very frame.
        Rect.LayOut();
        (Vector2 low, Vector2 high) = Range();
        Vector2 position = Content.AnchoredPosition;
        position[axis] = float.Lerp(high[axis], low[axis], fraction);
        (Content.AnchoredPosition, Velocity) = (position, Vector2.Zero);
    }
}
