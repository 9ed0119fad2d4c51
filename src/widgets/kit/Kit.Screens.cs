public static partial class Kit
{
    /// <summary>The room at the top of a <see cref="Page{T}"/> that its header takes.</summary>
    public const float HeaderHeight = 200;

    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.16f;

    /// <summary>A framed card that pops in over a dim, with a ribbon title and its content in a column.</summary>
    /// <param name="close">Picks the handler of the close button; without it there is no such button.</param>
    public static SceneObject Dialog<T>(
        string title,
        Tone tone,
        Func<T, SceneObject[]> content,
        Func<T, Action>? close = null,
        float width = 900
    )
        where T : UIRoot, new() =>
        Overlay<T>(screen => [Window(Text(title, 76), tone, close?.Invoke(screen), width, content(screen))]);

    /// <summary>The card of a dialog, for a screen that has several, binds its title, or puts things beside it.</summary>
    public static SceneObject Window(
        SceneObject title,
        Tone tone,
        Action? close,
        float width,
        params SceneObject[] content
    )
    {
        var column = new ColumnLayout
        {
            Spacing = 32,
            Padding = new Insets(60, 136, 60, 84),
            Fit = Fit.Height,
        };
        SceneObject card = Picture(tone.Dialog, width, 400, content).Named("Window").With(column).Touchable();
        // Violet is the colour of plain frames; a ribbon in it would be lost against one.
        card.Holding(Ribbon(title, tone == Palette.Violet ? Palette.Pink : tone, width - 140).Pin(Align.Top, 0, -70));
        return close is null ? card : card.Holding(CloseButton(close).Pin(Align.TopRight, -34, -40));
    }

    /// <summary>Freely placed content that pops in over a dim.</summary>
    public static SceneObject Overlay<T>(Func<T, SceneObject[]> content)
        where T : UIRoot, new() =>
        Screen(Layer().With(new Image { Color = Palette.Dim }).With(new Dimming()), content, OverlayFromScale)
            .With(new BlursBoard());

    /// <summary>The scale that an overlay, and so a dialog, grows from as it opens.</summary>
    public const float OverlayFromScale = 0.7f;

    /// <summary>An opaque screen under a header. Its content is placed freely on the whole canvas.</summary>
    /// <param name="close">Picks the handler of the close button; without it there is no such button.</param>
    public static SceneObject Page<T>(
        string title,
        Tone tone,
        Func<T, SceneObject[]> content,
        Func<T, Action>? close = null
    )
        where T : UIRoot, new() =>
        Screen<T>(Backdrop(tone.Page), screen => [Header(title, close?.Invoke(screen)), .. content(screen)]);

    /// <summary>A page's title, with the close button on its left. The right corner is free for a counter.</summary>
    public static SceneObject Header(string title, Action? close)
    {
        SceneObject header = Box(1080, HeaderHeight, Text(title, 84).AtMost(460).At(0, -6)).Named("Header");
        if (close is not null)
            header.Holding(IconButton("Close", Palette.Red, close, size: 124).Pin(Align.TopLeft, Margin, Margin));
        return header.Pin(Align.Top);
    }

    /// <summary>An opaque picture over the whole canvas. Nothing behind it is drawn or touched.</summary>
    public static SceneObject Backdrop(Sprite sprite) => Layer().Named("Backdrop").With(new Image { Sprite = sprite });

    /// <summary>A screen of content over a backdrop. One that animates fades in and grows from <paramref name="fromScale"/>.</summary>
    public static SceneObject Screen<T>(SceneObject backdrop, Func<T, SceneObject[]> content, float fromScale = 0.94f)
        where T : UIRoot, new() =>
        Widget<T>(screen =>
        {
            SceneObject body = Layer(content(screen)).Named("Content");
            SceneObject root = Layer(backdrop, body);
            if (screen is UIAnimationRoot animated)
                Animate(root, animated, new ScreenReveal(root.Add<CanvasGroup>(), body.Transform, fromScale));
            return root;
        });

    private static void Animate(SceneObject root, UIAnimationRoot screen, ScreenReveal reveal)
    {
        root.Add(reveal);
        screen.uIAnimationRes = root.Add(
            new UITween_Lerp
            {
                root = screen,
                tweenOpen = root.LerpAnimation(OpenSeconds, realTime: true).With(reveal).At(0, reveal.ReplayEntrances),
                tweenClose = root.LerpAnimation(CloseSeconds, realTime: true).With(reveal, from: 1, to: 0),
            }
        );
    }
}
