/// <summary>A test with a canvas whose units are display pixels, and a finger to press it with.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected CanvasTest() => Canvas = Canvas.Create("Canvas", Display.Size);

    protected Canvas Canvas { get; }

    /// <summary>Puts a component on a new rectangle in the middle of the canvas, or of <paramref name="parent"/>.</summary>
    protected T Place<T>(T component, float width = 100, float height = 100, Transform? parent = null)
        where T : Component =>
        AnchoredRect.Create(typeof(T).Name, parent ?? Canvas.Rect, new Vector2(width, height)).Owner.Add(component);

    protected void Touch(PointerPhase phase, Vector2 point)
    {
        Input.FeedPointer(0, phase, point);
        RunFrames();
    }

    protected void Tap(Vector2 point)
    {
        Touch(PointerPhase.Down, point);
        Touch(PointerPhase.Up, point);
    }

    /// <summary>Drags over ten frames and lets go.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Touch(PointerPhase.Down, from);
        for (int step = 1; step <= 10; step++)
            Touch(PointerPhase.Moved, from + by * step / 10);
        Touch(PointerPhase.Up, from + by);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        AssertNear(expected.XY0, actual.XY0, tolerance);
}
