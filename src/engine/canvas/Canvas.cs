namespace Rollhome.Engine;

/// <summary>
/// The root of a tree of graphics drawn over the scene. Its world space is the display, in pixels from the
/// bottom-left corner. A canvas inside another lifts its branch out of the drawing order and out of any mask.
/// A disabled canvas is neither drawn nor touched, and its objects stay active.
/// </summary>
public sealed class Canvas : CanvasElement
{
    /// <summary>Canvases with a higher order are drawn later and touched first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Display pixels to a canvas unit.</summary>
    public float Scale => Root.Get<CanvasScaler>()?.Scale ?? 1;

    /// <summary>The outermost canvas around this one.</summary>
    public Canvas Root
    {
        get
        {
            Canvas root = this;
            for (Transform? above = Transform.Parent; above is not null; above = above.Parent)
                root = (above as AnchoredRect)?.Canvas ?? root;
            return root;
        }
    }

    /// <summary>Makes an active canvas whose units are those of a display of the reference size.</summary>
    public static Canvas Create(string name, Vector2 referenceSize, int sortOrder = 0)
    {
        SceneObject root = AnchoredRect.Create(name).Owner;
        root.Add<CanvasScaler>().ReferenceSize = referenceSize;
        return root.Add(new Canvas { SortOrder = sortOrder });
    }

    internal void CoverDisplay()
    {
        if (Root != this)
            return;
        float scale = Scale;
        Rect.Size = Display.Size / scale;
        Rect.LocalScale = new Vector3(scale);
        Rect.Position = (Display.Size * Rect.Pivot).XY0;
    }

    // The rectangle keeps a disabled canvas, which is how its branch is known to be hidden.
    protected override void Attached()
    {
        Rect.Canvas = this;
        CoverDisplay();
    }

    protected override void Destroyed() => AnchoredRect.Attach(ref Rect.Canvas, this, running: false);

    internal override void RunningChanged(bool running)
    {
        Canvases.SetRunning(this, running);
        if (running)
            CoverDisplay();
    }
}
