namespace Rollhome.Engine;

/// <summary>Places children one after another. Those with <see cref="AnchoredRect.Grow"/> share the room left over.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether the children take the group's whole breadth: a row's height, a column's width.</summary>
    public bool Stretch { get; set; }

    protected override void Arrange(List<AnchoredRect> items)
    {
        int across = 1 - axis;
        bool fitsLength = (Fit & (axis == 0 ? Fit.Width : Fit.Height)) != 0;
        Vector2 content = default;
        content[axis] = Spacing * Math.Max(0, items.Count - 1);
        float shares = 0;
        foreach (AnchoredRect item in items)
        {
            if (item.Grow > 0 && !fitsLength)
                shares += item.Grow;
            else
                content[axis] += item.Size[axis];
            content[across] = Stretch ? Room[across] : Math.Max(content[across], item.Size[across]);
        }
        float spare = shares > 0 ? Math.Max(0, Room[axis] - content[axis]) : 0;
        content[axis] += spare;

        Vector2 pen = Hold(content);
        // Layout runs rightwards and downwards, while y points up.
        var onward = new Vector2(1, -1);
        Vector2 lean = Vector2.Abs(Align.Fraction() - Vector2.UnitY);
        foreach (AnchoredRect item in items)
        {
            Vector2 size = item.Size;
            if (item.Grow > 0 && shares > 0)
                size[axis] = spare * item.Grow / shares;
            if (Stretch)
                size[across] = content[across];
            Vector2 corner = pen;
            corner[across] += (content[across] - size[across]) * lean[across] * onward[across];
            Place(item, corner, size);
            pen[axis] += (size[axis] + Spacing) * onward[axis];
        }
    }
}

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
