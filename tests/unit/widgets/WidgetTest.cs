/// <summary>A test that puts kit pieces on the screens' canvas of a half-size display, and presses them.</summary>
public abstract class WidgetTest : FrameworkTest
{
    protected WidgetTest()
    {
        Display.Resize(540, 960);
        // Runs a frame so that the canvas has taken on the new size before a test places anything.
        RunFrames();
    }

    protected SceneObject Show(Func<SceneObject> build)
    {
        // Goes through a template, as the kit's pieces are meant to be instantiated, and gives the
        // layout two frames to settle before the caller measures it.
        SceneObject piece = new Template(build).Instantiate(UIManager.instance.canvas.Transform);
        RunFrames(2);
        return piece;
    }

    protected T Open<T>()
        where T : UIRoot
    {
        T? screen = null;
        // The screen arrives through the callback, possibly some frames later, so frames are run
        // until it is set.
        UIManager.instance.OpenUI<T>(_callback: opened => screen = (T)opened);
        RunUntil(() => screen is not null);
        return screen!;
    }

    protected void Touch(PointerPhase phase, Vector2 point)
    {
        Input.FeedPointer(0, phase, point);
        // Each phase gets its own frame, so a press and its release are not seen as one.
        RunFrames();
    }

    protected void Tap(Component target)
    {
        Vector2 middle = target.Rect.WorldPoint(Align.Center).XY;
        Touch(PointerPhase.Down, middle);
        Touch(PointerPhase.Up, middle);
    }
}
