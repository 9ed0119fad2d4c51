namespace Rollhome.Engine;

/// <summary>One finger on the canvas, in display pixels. The object is reused for that finger's next event.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; set; }
    public Vector2 Position { get; set; }

    /// <summary>The movement since this finger's last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The graphic the finger went down on.</summary>
    public Graphic? Hit { get; set; }

    public bool IsDragging { get; set; }
}

/// <summary>A component that hears presses on its object's graphic, and on graphics below that have no listener of their own.</summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The finger lifted, wherever it is now, or its press was taken over by a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger lifted over the object it went down on.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A component that hears drags that start on or below its object.</summary>
public interface IDragListener
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>A component that hears the mouse wheel over or below its object.</summary>
public interface IWheelListener
{
    /// <param name="notches">Positive is up, or to the right.</param>
    void OnWheel(Vector2 notches);
}
