/// <summary>Places, sizes, colours and binds the pieces of the <see cref="Kit"/>. A call that changes a piece returns it.</summary>
public static class Placement
{
    /// <summary>Puts its middle this far right of and above its parent's middle, outside any row or column.</summary>
    public static SceneObject At(this SceneObject piece, float x, float y) => piece.Pin(Align.Center, x, y);

    /// <summary>
    /// Puts it against a side or corner of its parent, outside any row or column. The distances run inwards from a
    /// side, and right or up along an axis on which it is centred.
    /// </summary>
    public static SceneObject Pin(this SceneObject piece, Align place, float x = 0, float y = 0)
    {
        Vector2 side = place.Fraction();
        piece.Rect.Pin(place, new Vector2(side.X == 1 ? -x : x, side.Y == 1 ? -y : y)).IgnoresLayout = true;
        return piece;
    }

    /// <summary>Stretches it over its parent, less a margin.</summary>
    public static SceneObject Fill(this SceneObject piece, float margin = 0) => piece.Fill(new Insets(margin));

    /// <inheritdoc cref="Fill(SceneObject, float)"/>
    public static SceneObject Fill(this SceneObject piece, Insets margin)
    {
        piece.Rect.Stretch(margin).IgnoresLayout = true;
        return StopFitting(piece, Fit.Both);
    }

    public static SceneObject Size(this SceneObject piece, float width, float height) =>
        piece.Width(width).Height(height);

    public static SceneObject Width(this SceneObject piece, float width)
    {
        piece.Rect.Width = width;
        return StopFitting(piece, Fit.Width);
    }

    public static SceneObject Height(this SceneObject piece, float height)
    {
        piece.Rect.Height = height;
        // A capsule's ends follow its height, and corners shrink rather than overlap.
        if (piece.Get<Image>() is { Sprite: { Border.Total: { X: > 0 } ends } sprite } image)
            image.BorderScale = ends.Y == 0 ? height / sprite.Size.Y : Math.Min(1, height / ends.Y);
        return StopFitting(piece, Fit.Height);
    }

    /// <summary>The width at which a text stops growing and shrinks.</summary>
    public static SceneObject AtMost(this SceneObject piece, float width)
    {
        piece.Get<Label>()?.MaxWidth = width;
        return piece;
    }

    /// <summary>Lets it take the spare width of a row that has a size.</summary>
    public static SceneObject Grow(this SceneObject piece, float share = 1)
    {
        piece.Rect.Grow = share;
        return StopFitting(piece, Fit.Width);
    }

    /// <summary>Where a text, or the children of a row, column or grid, sit in its rectangle.</summary>
    public static SceneObject Aligned(this SceneObject piece, Align align)
    {
        piece.Get<Label>()?.Align = align;
        piece.Get<LayoutGroup>()?.Align = align;
        return piece;
    }

    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.Transform.LocalEuler = new Vector3(0, 0, degrees);
        return piece;
    }

    public static SceneObject Scaled(this SceneObject piece, float scale)
    {
        piece.Transform.LocalScale = new Vector3(scale);
        return piece;
    }

    public static SceneObject Named(this SceneObject piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.Active = false;
        return piece;
    }

    /// <summary>Colours a text, or tints a picture.</summary>
    public static SceneObject Colored(this SceneObject piece, Color color) =>
        piece.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Suits every text in it to a cream surface: dark, with no outline.</summary>
    public static SceneObject Ink(this SceneObject piece, Color? color = null)
    {
        foreach (Label label in piece.FindAllBelow<Label>(includeInactive: true))
            (label.Color, label.Outline, label.Shadow) = (color ?? Palette.Ink, 0, 0);
        return piece;
    }

    /// <summary>Makes its rectangle stop a finger. Pictures and texts otherwise let one through.</summary>
    public static SceneObject Touchable(this SceneObject piece)
    {
        (piece.Get<Graphic>() ?? piece.Add(new Image { Alpha = 0 })).CatchesPointer = true;
        return piece;
    }

    /// <summary>Adds children. Those of a button go on its face, so that they sink with it; pin them.</summary>
    public static SceneObject Holding(this SceneObject piece, params SceneObject[] children)
    {
        SceneObject parent = piece.Get<ButtonLook>()?.Face.Owner ?? piece;
        foreach (SceneObject child in children)
            parent.AddChild(child);
        return piece;
    }

    public static SceneObject With(this SceneObject piece, Component component)
    {
        piece.Add(component);
        return piece;
    }

    /// <summary>Hands out the piece itself, its rectangle, or the first component of a kind on or below it.</summary>
    public static SceneObject Bind<T>(this SceneObject piece, out T part)
        where T : class
    {
        part = Part<T>(piece);
        return piece;
    }

    /// <summary>The picture in it that shows an icon.</summary>
    public static Image FindIcon(this SceneObject piece, string icon) =>
        piece.FindAllBelow<Image>(includeInactive: true).First(image => image.Sprite == Kit.Art(icon));

    /// <summary>Names a button for a handler that serves several, and tells them apart by name.</summary>
    public static SceneObject Calling(this SceneObject button, Action<Button> handler, string name) =>
        button.Named(name).Set<Button>(part => part.ClickedButton += handler);

    /// <summary>Adjusts what <see cref="Bind"/> would hand out.</summary>
    public static SceneObject Set<T>(this SceneObject piece, Action<T> adjust)
        where T : class
    {
        adjust(Part<T>(piece));
        return piece;
    }

    /// <summary>
    /// Adds layouts that only show and hide. Each lists the pieces it shows, and hides those that only the others
    /// list. The first is applied.
    /// </summary>
    public static SceneObject Layouts(this SceneObject piece, out UILayout layout, params SceneObject[][] shown)
    {
        SceneObject[] all = [.. shown.SelectMany(pieces => pieces).Distinct()];
        UILayoutData Showing(SceneObject[] pieces) =>
            new()
            {
                paramsList =
                [
                    .. all.Select(one => new UILayoutParams { target = one.Rect, targetActive = pieces.Contains(one) }),
                ],
            };

        layout = new UILayout { OnlyAcitve = true, layoutDatas = [.. shown.Select(Showing)] };
        layout.SwitchLayout(0);
        return piece.With(layout);
    }

    /// <summary>Swells by a share of its size and back, without end.</summary>
    public static SceneObject Pulsing(this SceneObject piece, float share = 0.05f, float seconds = 1.1f) =>
        piece.With(new Pulse(share, seconds));

    /// <summary>Turns clockwise without end.</summary>
    public static SceneObject Spinning(this SceneObject piece, float secondsPerTurn = 18) =>
        piece.With(new Spin(secondsPerTurn));

    /// <summary>Drifts up and down without end. In a row or a column, put it in a box first.</summary>
    public static SceneObject Floating(this SceneObject piece, float height = 10, float seconds = 2.4f) =>
        piece.With(new Hover(height, seconds));

    /// <summary>Grows from nothing each time it appears; rising delays bring pieces in one after another.</summary>
    public static SceneObject PoppingIn(this SceneObject piece, float delay = 0) => piece.With(new PopIn(delay));

    /// <summary>Slides home from this far away each time it appears. In a row or a column, put it in a box first.</summary>
    public static SceneObject SlidingIn(this SceneObject piece, float x, float y, float delay = 0) =>
        piece.With(new SlideIn(new Vector2(x, y), delay));

    internal static T Part<T>(SceneObject piece)
        where T : class =>
        piece as T
        ?? piece.Transform as T
        ?? (typeof(T) == typeof(Image) ? piece.Get<ButtonLook>()?.Face.Owner : null)?.FindBelow<T>(true)
        ?? piece.FindBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{piece.Name} has no {typeof(T).Name}.");

    private static SceneObject StopFitting(SceneObject piece, Fit sides)
    {
        piece.Get<Label>()?.Fit &= ~sides;
        piece.Get<LayoutGroup>()?.Fit &= ~sides;
        return piece;
    }
}
