/*
 * Tracks each finger from press to lift and decides which scene objects hear of it. Step passes
 * the frame's pointer changes in order to Route, which updates the finger's event and goes on to
 * Move, Lift or Press; wheel and hover follow once the changes are handled. Targets are chosen at
 * the press and kept in a Touch, so a drag goes on reaching its object after the finger has left
 * it. Nearest picks an object, and Send calls the listeners on it.
 */
namespace Rollhome.Engine;

/// <summary>
/// Turns the frame's fingers and wheel into calls on the canvas. Each kind of event goes to the nearest object,
/// from the graphic under the finger upwards, that has a running listener for it.
/// </summary>
public static class PointerRouter
{
    /// <summary>
    /// A finger's state, kept between frames. Pressed and Dragged are looked up separately, so they
    /// may be different objects, such as a button and the list around it, and either may be null.
    /// </summary>
    private sealed class Touch
    {
        public readonly PointerEvent Event = new();
        public SceneObject? Pressed;
        public SceneObject? Dragged;
        public bool IsDown;
    }

    private static readonly Dictionary<int, Touch> Touches = [];
    private static Button? hovered;

    // A finger may wander this far, in pixels, and still be pressing rather than dragging.
    private static float Slack => Display.Height / 100f;

    /// <summary>The object that would hear a press at this display point.</summary>
    public static SceneObject? ListenerAt(Vector2 point) => Nearest<IPointerListener>(Canvases.GraphicAt(point));

    /// <summary>The button that a finger at this display point would reach, whether or not it is interactable.</summary>
    public static Button? ButtonAt(Vector2 point) => ListenerAt(point)?.Get<Button>();

    /// <summary>A display point from which a finger would reach the button; none when it is hidden or covered.</summary>
    public static Vector2? PointToReach(Button button)
    {
        // Gives a 5 by 5 grid of points, tried from the centre: i = 0 is (0.5, 0.5), and i = 7
        // takes fractions[2] and fractions[1], so (0.75, 0.25).
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];
        foreach (Graphic graphic in button.FindAllBelow<Graphic>())
        {
            Rect area = graphic.Rect.Area;
            for (int i = 0; graphic is { CatchesPointer: true, IsRunning: true } && i < 25; i++)
            {
                var fraction = new Vector2(fractions[i % 5], fractions[i / 5]);
                Vector2 point = graphic.Rect.LocalToScreen(area.Min + area.Size * fraction);
                // A full hit test: where something else would take the press, the search goes on
                // to the next point.
                if (ButtonAt(point) == button)
                    return point;
            }
        }
        return null;
    }

    internal static void Step()
    {
        foreach (PointerChange change in Input.PointerChanges)
            Route(change);
        if (Input.Wheel != Vector2.Zero)
        {
            SceneObject? target = Nearest<IWheelListener>(Canvases.GraphicAt(Input.PointerPosition));
            Send<IWheelListener, Vector2>(target, Input.Wheel, static (listener, notches) => listener.OnWheel(notches));
        }
        // The frame's last change alone decides the hover. A press or lift ends it, and a frame
        // without changes leaves it as it was.
        if (Input.PointerChanges is [.., var last])
            Hover(last.Phase == PointerPhase.Moved && Input.Fingers.IsEmpty ? ButtonAt(last.Position) : null);
    }

    internal static void Reset()
    {
        Touches.Clear();
        hovered = null;
    }

    private static void Route(PointerChange change)
    {
        if (!Touches.TryGetValue(change.Finger, out Touch? touch))
            Touches[change.Finger] = touch = new Touch { Event = { PointerId = change.Finger } };
        // Must come before Position is overwritten. A new finger's position starts at zero, so its
        // first delta is its whole position; Press clears that.
        touch.Event.Delta = change.Position - touch.Event.Position;
        touch.Event.Position = change.Position;
        if (change.Phase == PointerPhase.Moved)
            Move(touch);
        else
            Lift(touch, mayClick: change.Phase == PointerPhase.Up);
        // A Down has already been through Lift, which ends a press this finger still held, without
        // a click, before the new one begins.
        if (change.Phase == PointerPhase.Down)
            Press(touch);
    }

    private static void Press(Touch touch)
    {
        PointerEvent pointer = touch.Event;
        (pointer.PressPosition, pointer.Delta, pointer.IsDragging) = (pointer.Position, Vector2.Zero, false);
        pointer.Hit = Canvases.GraphicAt(pointer.Position);
        touch.IsDown = true;
        touch.Pressed = Nearest<IPointerListener>(pointer.Hit);
        touch.Dragged = Nearest<IDragListener>(pointer.Hit);
        Send<IPointerListener, PointerEvent>(touch.Pressed, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private static void Move(Touch touch)
    {
        PointerEvent pointer = touch.Event;
        if (!touch.IsDown || touch.Dragged is null)
            return;
        if (!pointer.IsDragging)
        {
            // On a display 1080 pixels high the slack is 10.8, so a finger 10 pixels from its
            // press point is still pressing. Once the drag has begun, coming back within the slack
            // does not end it.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < Slack)
                return;
            pointer.IsDragging = true;
            // Dragging a list by one of its buttons lets go of the button.
            if (touch.Pressed != touch.Dragged)
                Release(touch);
            Send<IDragListener, PointerEvent>(touch.Dragged, pointer, static (to, e) => to.OnDragStart(e));
        }
        // Also runs for the move that began the drag, so OnDrag follows OnDragStart at once, with
        // just the movement since the last event.
        Send<IDragListener, PointerEvent>(touch.Dragged, pointer, static (to, e) => to.OnDrag(e));
    }

    private static void Lift(Touch touch, bool mayClick)
    {
        if (!touch.IsDown)
            return;
        PointerEvent pointer = touch.Event;
        // Worked out before Release clears Pressed. A drag that let go of another object's press
        // left Pressed null, so no click follows; an object that hears both presses and drags can
        // still be clicked after a drag.
        SceneObject? clicked = mayClick && ListenerAt(pointer.Position) == touch.Pressed ? touch.Pressed : null;
        Release(touch);
        Send<IPointerListener, PointerEvent>(clicked, pointer, static (to, e) => to.OnPointerClick(e));
        if (pointer.IsDragging)
            Send<IDragListener, PointerEvent>(touch.Dragged, pointer, static (to, e) => to.OnDragEnd(e));
        (touch.IsDown, touch.Dragged, pointer.Hit) = (false, null, null);
    }

    private static void Release(Touch touch)
    {
        Send<IPointerListener, PointerEvent>(touch.Pressed, touch.Event, static (to, e) => to.OnPointerUp(e));
        touch.Pressed = null;
    }

    private static void Hover(Button? button)
    {
        if (button == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    private static SceneObject? Nearest<TListener>(Graphic? hit)
    {
        for (Transform? at = hit?.Transform; at is not null; at = at.Parent)
        {
            IReadOnlyList<Component> components = at.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is TListener && components[i].IsRunning)
                    return at.Owner;
            }
        }
        return null;
    }

    /// <summary>
    /// The event travels as an argument, so that the callers' lambdas can be static and capture
    /// nothing. A null target makes the loop's condition false, and nothing is called.
    /// </summary>
    private static void Send<TListener, TEvent>(SceneObject? target, TEvent value, Action<TListener, TEvent> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is TListener listener && target.Components[i].IsRunning)
                    call(listener, value);
            }
            catch (Exception exception)
            {
                // Caught for each listener, so that one failure keeps neither the other listeners
                // nor the router's own steps after the call from running.
                Log.Exception(exception);
            }
        }
    }
}
