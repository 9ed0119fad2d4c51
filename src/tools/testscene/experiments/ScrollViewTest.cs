/// <summary>A handle on how far a list has been scrolled.</summary>
public class ScrollViewTest : Component
{
    public ScrollArea? scrollRect;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float percent
    {
        get => scrollRect?.VerticalPosition ?? 0;
        set => scrollRect?.VerticalPosition = value;
    }
}
