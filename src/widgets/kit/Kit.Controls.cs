public static partial class Kit
{
    private static readonly ButtonColors Shading = ButtonColors.Default with { Disabled = Color.White };

    /// <summary>A glossy button with an icon and a text. It turns grey while it is not interactable.</summary>
    public static SceneObject Button(
        string text,
        Tone tone,
        Action? onClick,
        string? icon = null,
        float width = 520,
        float height = 160
    )
    {
        float iconSize = icon is null ? 0 : height * 0.54f;
        SceneObject label = Text(text, height * 0.42f).AtMost(width - iconSize - height * 0.46f);
        if (tone == Palette.Cream)
            label.Ink();
        return Button(tone, onClick, width, height, icon is null ? [label] : [Icon(icon, iconSize), label]).Named(text);
    }

    /// <summary>A glossy button whose content stands in a row.</summary>
    public static SceneObject Button(
        Tone tone,
        Action? onClick,
        float width,
        float height,
        params SceneObject[] content
    )
    {
        float scale = Math.Clamp(Math.Min(width, height) / 144, 0.6f, 1.15f);
        SceneObject face = Picture(tone.Button, width, height, content)
            .Set<Image>(image => image.BorderScale = scale)
            .With(new RowLayout { Spacing = 14 * scale, Padding = new Insets(0, 0, 0, 20 * scale) });
        return Pressable(face, onClick, Palette.Grey.Button);
    }

    /// <summary>A square button, with a caption over its lower edge if one is given.</summary>
    public static SceneObject IconButton(
        string icon,
        Tone tone,
        Action? onClick,
        string? caption = null,
        float size = 132
    )
    {
        SceneObject picture = Icon(icon, size * (caption is null ? 0.62f : 0.7f));
        SceneObject[] content = caption is null
            ? [picture]
            : [picture, Text(caption, 38).AtMost(size + 44).Pin(Align.Bottom, 0, -12)];
        return Button(tone, onClick, size, size * 1.07f, content).Named(caption ?? icon);
    }

    public static SceneObject RoundButton(string icon, Tone tone, Action? onClick, float size = 124)
    {
        SceneObject face = Picture(tone.Round, size).Holding(Icon(icon, size * 0.56f).At(0, size * 0.04f));
        return Pressable(face, onClick, Palette.Grey.Round).Named(icon);
    }

    public static SceneObject CloseButton(Action? onClick) => RoundButton("Close", Palette.Red, onClick);

    /// <summary>The quiet way to decline: a pale capsule that reads on cream and on a dimmed board alike.</summary>
    public static SceneObject Link(string text, Action? onClick, string icon = "Close", float width = 400)
    {
        SceneObject plate = Picture(Art("Art/Kit/Pill"), width, 88).Colored(Palette.Sand).At(0, 0);
        SceneObject words = Row(12, Icon(icon, 48), Text(text, 44).Ink().AtMost(width - 120));
        return Pressable(Box(width, 110, plate, words), onClick).Named(text);
    }

    /// <summary>Makes any piece a button that sinks and clicks: a card, a picture, a row.</summary>
    /// <param name="disabled">What its picture becomes while it is not interactable; none keeps it.</param>
    public static SceneObject Pressable(SceneObject face, Action? onClick, Sprite? disabled = null)
    {
        face.Rect.LayOut();
        SceneObject piece = Box(face.Rect.Width, face.Rect.Height).Named("Button").Touchable();
        piece.Holding(face.Fill());
        Graphic catcher = piece.Get<Graphic>()!;
        var button = new RvGameButton { graphics = [face.Get<Image>() ?? catcher], Colors = Shading };
        button.Clicked += onClick;
        return piece.With(button).With(new ButtonLook(button, face.Rect, disabled));
    }

    /// <summary>One of <see cref="Tabs"/>: violet, and gold while it is the chosen one.</summary>
    public static SceneObject Tab(string text, string? icon = null, float width = 320, float height = 124) =>
        Button(text, Palette.Violet, null, icon, width, height)
            .Set<ButtonLook>(look => look.Disabled = Palette.Gold.Button);

    /// <summary>A row of buttons of which one is chosen.</summary>
    public static SceneObject Tabs(out UITabButtonSelects selects, params SceneObject[] tabs)
    {
        selects = new UITabButtonSelects { btnArr = [.. tabs.Select(Placement.Part<Button>)] };
        return Row(12, tabs).Named("Tabs").With(selects);
    }

    /// <summary>An on/off switch. Its two buttons are named after it, as "SoundOn" and "SoundOff".</summary>
    public static SceneObject Switch(out RvSwitchButton toggle, string name = "Switch")
    {
        SceneObject Side(string text, Tone tone, float side) =>
            Box(
                    230,
                    112,
                    Picture(tone.Tag, 220, 88),
                    Text(text, 40).At(-44 * side, 0),
                    Picture(Palette.Cream.Round, 104).At(62 * side, 0).SlidingIn(-124 * side, 0)
                )
                .Named(name + text)
                .Touchable()
                .With(new Button());

        toggle = new RvSwitchButton();
        SceneObject on = Side("On", Palette.Green, 1).Bind(out toggle.buttonOn);
        SceneObject off = Side("Off", Palette.Grey, -1).Bind(out toggle.buttonOff).Hidden();
        return Box(230, 112, on, off).Named(name).With(toggle);
    }

    /// <summary>A knob that is dragged along a track.</summary>
    public static SceneObject Slider(out RvUISlider slider, Tone tone, float width = 520)
    {
        var end = new Vector2(width / 2 - 40, 0);
        var mover = new RvLerpRectTransform { type = RvLerpTransformType.AnchoredPosition, moveData = [-end, end] };
        slider = new RvUISlider();
        slider.dragger = new RvUISliderDragger { slider = slider, mover = mover };
        SceneObject knob = Picture(tone.Round, 104).Touchable().With(mover).With(slider.dragger);
        return Box(width, 112, Picture(Art("Art/Kit/Track"), width, 44), knob).Named("Slider").With(slider);
    }
}
