public static partial class Kit
{
    private const float Gap = 24;

    /// <summary>Children side by side. It is as large as they are until it is given a size.</summary>
    public static SceneObject Row(params SceneObject[] children) => Row(Gap, children);

    /// <inheritdoc cref="Row(SceneObject[])"/>
    public static SceneObject Row(float spacing, params SceneObject[] children) =>
        Box(0, 0, children).Named("Row").With(new RowLayout { Spacing = spacing, Fit = Fit.Both });

    /// <summary>Children one below another. It is as large as they are until it is given a size.</summary>
    public static SceneObject Column(params SceneObject[] children) => Column(Gap, children);

    /// <inheritdoc cref="Column(SceneObject[])"/>
    public static SceneObject Column(float spacing, params SceneObject[] children) =>
        Box(0, 0, children).Named("Column").With(new ColumnLayout { Spacing = spacing, Fit = Fit.Both });

    /// <summary>Children in rows of equal cells.</summary>
    public static SceneObject Grid(int columns, float spacing, params SceneObject[] children) =>
        Box(0, 0, children).Named("Grid").With(Cells(columns, spacing, Fit.Both));

    /// <summary>A fixed gap in a row or a column.</summary>
    public static SceneObject Space(float length) => Box(length, length).Named("Space");

    /// <summary>Takes up the spare length of a row or a column that has a size.</summary>
    public static SceneObject Spring() => Space(0).Grow();

    /// <summary>Makes several like pieces, and binds the component of each.</summary>
    public static SceneObject[] Repeat<T>(out T[] bound, int count, Func<int, SceneObject> build)
        where T : class
    {
        SceneObject[] pieces = [.. Enumerable.Range(0, count).Select(build)];
        bound = [.. pieces.Select(Placement.Part<T>)];
        return pieces;
    }

    /// <summary>Shows one of its children: layout <c>n</c> shows child <c>n</c>, at first the first.</summary>
    public static SceneObject OneOf(out UILayout layout, float width, float height, params SceneObject[] looks) =>
        Box(width, height, looks).Layouts(out layout, [.. looks.Select(look => new[] { look })]);

    /// <summary>A column that scrolls; later rows go under <see cref="ScrollArea.Content"/>.</summary>
    public static SceneObject ScrollList(out ScrollArea area, float width, float height, params SceneObject[] rows) =>
        Scrolling(out area, new(width, height), new ColumnLayout { Spacing = 8, Fit = Fit.Height }, rows);

    /// <summary>A row that scrolls sideways.</summary>
    public static SceneObject ScrollRow(out ScrollArea area, float width, float height, params SceneObject[] cards) =>
        Scrolling(out area, new(width, height), new RowLayout { Spacing = Gap, Fit = Fit.Width }, cards);

    /// <summary>A grid that scrolls.</summary>
    public static SceneObject ScrollGrid(
        out ScrollArea area,
        float width,
        float height,
        int columns,
        params SceneObject[] cells
    ) => Scrolling(out area, new(width, height), Cells(columns, 14, Fit.Height), cells);

    private static GridLayout Cells(int columns, float spacing, Fit fit) =>
        new()
        {
            Columns = columns,
            Spacing = new Vector2(spacing),
            Fit = fit,
        };

    private static SceneObject Scrolling(out ScrollArea area, Vector2 size, LayoutGroup layout, SceneObject[] items)
    {
        area = ScrollArea.Create("Scroll", size, horizontal: layout is RowLayout);
        layout.Padding = area.Horizontal ? new Insets(Margin, 0) : new Insets(0, 16);
        area.Content.Owner.Holding(items).With(layout);
        return area.Owner;
    }
}
