public static partial class Kit
{
    private const float WidestText = 1000;

    /// <summary>
    /// One line, white with an ink outline, for use on colour; <see cref="Placement.Ink"/> suits it to cream.
    /// It is as wide as its text, and shrinks to stay inside a width that it is given.
    /// </summary>
    public static SceneObject Text(string text, float size = 48) => Lettered(new Label(), text, size);

    /// <inheritdoc cref="Text(string, float)"/>
    public static SceneObject Text<T>(out T label, string text = "", float size = 48)
        where T : Label, new() => Lettered(label = new T(), text, size);

    /// <summary>Wrapped ink text, as tall as it needs to be.</summary>
    public static SceneObject Paragraph(string text, float size = 46, float width = 720) =>
        Text(text, size).Ink().Width(width).Set<Label>(label => (label.Wrap, label.Fit) = (true, Fit.Height));

    /// <summary>A whole number that can count to a new value.</summary>
    public static SceneObject Number(out RvTextNumber number, float size = 56, string format = "{0}")
    {
        SceneObject piece = Lettered(number = new RvTextNumber { format = format }, "", size);
        number.Format();
        return piece;
    }

    /// <summary>An icon with a number beside it: a price or a prize.</summary>
    public static SceneObject Amount(string icon, out RvTextNumber number, float size = 56, string format = "{0}") =>
        Row(size * 0.16f, Icon(icon, size * 1.25f), Number(out number, size, format));

    /// <summary>A pill that shows how much of something the player has.</summary>
    public static SceneObject Counter(string icon, out RvTextNumber number, float width = 270) =>
        Pill(icon, Number(out number, 48, "{0:N0}"), width);

    /// <summary>A time in ink on a light capsule, for cream surfaces.</summary>
    public static SceneObject ClockPill(SceneObject text, float width) =>
        Pill("Clock", text.Ink(), width).Set<Image>(pill => pill.Color = Palette.Sand);

    /// <summary>A dark capsule with an icon over its left end and a text in the rest.</summary>
    public static SceneObject Pill(string icon, SceneObject text, float width = 270, float height = 80) =>
        Box(
            width,
            height,
            Picture(Art("Art/Kit/Pill"), width, height).Colored(Palette.Shade).Fill(new Insets(height / 4, 0, 0, 0)),
            Icon(icon, height * 1.3f).Pin(Align.Left, -height * 0.08f),
            text.Fill(new Insets(height * 1.25f, 0, height * 0.3f, 0))
        );

    /// <summary>A small capsule as wide as its text: "New", "x3".</summary>
    public static SceneObject Tag(string text, Tone tone, float height = 64) =>
        Tag(Text(text, height * 0.58f), tone, height);

    /// <inheritdoc cref="Tag(string, Tone, float)"/>
    public static SceneObject Tag(SceneObject content, Tone tone, float height = 64) =>
        Picture(tone.Tag, height, height, content)
            .With(new RowLayout { Fit = Fit.Width, Padding = new Insets(height * 0.3f, 0) });

    /// <summary>A count on its parent's top-right corner.</summary>
    public static SceneObject Badge(out RvTextNumber count, Tone tone) =>
        Tag(Number(out count, 42), tone, 68).Pin(Align.TopRight, -20, -20);

    /// <summary>A box to type one line into.</summary>
    public static SceneObject Field(out TextField field, string placeholder, float width = 640) =>
        Widget(
            out field,
            input =>
            {
                var margin = new Insets(32, 8, 32, 20);
                SceneObject hint = Text(out Label hintLabel, placeholder).Ink(Palette.Grey.Base).Fill(margin);
                SceneObject line = Text(out Label lineLabel, size: 54).Ink().Fill(margin);
                (input.Label, input.Placeholder) = (lineLabel, hintLabel);
                return Picture(Art("Art/Kit/Bubble"), width, 128, hint, line).Touchable();
            }
        );

    [Template("FrameworkRes/Toast/Toast")]
    private static SceneObject Toast() =>
        Widget<UIToast>(toast =>
            Picture(Art("Art/Kit/Toast"), 112, 112, Text(out toast.text, size: 50).AtMost(860))
                .With(new RowLayout { Fit = Fit.Both, Padding = new Insets(60, 32) })
                .With(toast.group = new CanvasGroup { CatchesPointer = false })
        );

    private static SceneObject Lettered(Label label, string text, float size)
    {
        (label.Text, label.FontSize) = (text, size);
        (label.Fit, label.MaxWidth, label.ShrinkToFit) = (Fit.Width, WidestText, true);
        (label.Outline, label.OutlineColor) = (0.11f, Palette.Ink);
        (label.Shadow, label.ShadowColor) = (0.06f, Palette.Ink);
        return Box(size, size * 1.25f).Named("Text").With(label);
    }
}
