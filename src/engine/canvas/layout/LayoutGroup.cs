namespace Rollhome.Engine;

/// <summary>Sizes or places things once a frame, after everything below it has been laid out.</summary>
internal interface ILayout
{
    void Arrange();
}

/// <summary>Places the active children of its object, each at its own size.</summary>
public abstract class LayoutGroup : CanvasElement, ILayout
{
    private readonly List<AnchoredRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>The sides of the group's own rectangle that follow its content.</summary>
    public Fit Fit { get; set; }

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => Rect.Size - Padding.Total;

    /// <summary>Lays the children out now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (Transform child in Rect.Children)
        {
            if (child is AnchoredRect { IgnoresLayout: false, Owner.Active: true } item)
                items.Add(item);
        }
        Arrange(items);
    }

    protected abstract void Arrange(List<AnchoredRect> items);

    /// <summary>Fits the group to content of this size.</summary>
    /// <returns>The content's top-left corner, in the group's space.</returns>
    protected Vector2 Hold(Vector2 content)
    {
        Rect.FitTo(content + Padding.Total, Fit);
        return Rect.Area.Min + Padding.BottomLeft + (Room - content) * Align.Fraction() + new Vector2(0, content.Y);
    }

    /// <summary>Puts an item's top-left corner at a point of the group's space.</summary>
    protected void Place(AnchoredRect item, Vector2 topLeft, Vector2 size)
    {
        bool resized = item.Size != size;
        item.Anchor = new Vector2(0, 1);
        item.Size = size;
        item.AnchoredPosition =
            topLeft + size * (item.Pivot - Vector2.UnitY) - new Vector2(Rect.Area.Min.X, Rect.Area.Max.Y);
        if (resized)
            item.LayOut();
    }

    internal override void RunningChanged(bool running) => AnchoredRect.Attach<ILayout>(ref Rect.Layout, this, running);
}
