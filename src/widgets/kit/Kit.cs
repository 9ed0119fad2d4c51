/// <summary>
/// The pieces that every screen is made of. Each call makes one object tree, sized in canvas pixels and centred in
/// its parent; <see cref="Placement"/> moves and binds it. This file holds the pictures and surfaces.
/// </summary>
public static partial class Kit
{
    /// <summary>The gap between a screen's content and the sides of the canvas.</summary>
    public const float Margin = 40;

    /// <summary>The strip at the bottom of the canvas that belongs to the banner.</summary>
    public const float BannerHeight = 110;

    /// <summary>A sprite by its asset path, or an icon of "Art/Icons" by its bare name.</summary>
    public static Sprite Art(string name) => Assets.Require<Sprite>(name.Contains('/') ? name : $"Art/Icons/{name}");

    /// <summary>An invisible rectangle that holds freely placed children.</summary>
    public static SceneObject Box(float width, float height, params SceneObject[] children) =>
        AnchoredRect.Create("Box", size: new Vector2(width, height)).Owner.Holding(children);

    /// <summary>An invisible rectangle that fills its parent.</summary>
    public static SceneObject Layer(params SceneObject[] children) => Box(0, 0, children).Named("Layer").Fill();

    /// <summary>Builds a piece around a component of its own, such as a list row or a cell.</summary>
    public static SceneObject Widget<T>(Func<T, SceneObject> build)
        where T : Component, new() => Widget(out _, build);

    /// <inheritdoc cref="Widget{T}(Func{T, SceneObject})"/>
    public static SceneObject Widget<T>(out T widget, Func<T, SceneObject> build)
        where T : Component, new()
    {
        widget = new T();
        return build(widget).Named(typeof(T).Name).With(widget);
    }

    public static SceneObject Icon(string name, float size = 96) => Picture(Art(name), size, size);

    /// <summary>A picture of this width, and of the height that goes with it.</summary>
    public static SceneObject Picture(string path, float width) => Picture(Art(path), width);

    /// <inheritdoc cref="Picture(string, float)"/>
    public static SceneObject Picture(Sprite sprite, float width) =>
        Picture(sprite, width, width * sprite.Size.Y / sprite.Size.X);

    /// <summary>A sprite with borders is stretched between them; any other is fitted inside the rectangle.</summary>
    public static SceneObject Picture(Sprite? sprite, float width, float height, params SceneObject[] children) =>
        Drawn(new Image(), sprite, width, height).Holding(children);

    /// <summary>A picture that shows one of several sprites, at first the first.</summary>
    public static SceneObject StatusPicture(
        out UIStatusImage image,
        float width,
        float height,
        params Sprite?[] sprites
    )
    {
        image = new UIStatusImage { status = sprites };
        return Drawn(image, sprites.FirstOrDefault(sprite => sprite is not null), width, height);
    }

    /// <summary>A player's picture: a face on a coloured tile.</summary>
    public static SceneObject Avatar(out UIHeadImage avatar, float size = 120) =>
        Widget(
            out avatar,
            head =>
                Picture(Art("Texture/HeadTexture/Bg_Blue"), size)
                    .Bind(out head.Bg)
                    .Holding(Picture("Texture/HeadTexture/Face_Smile", size).Bind(out head.Head).Fill())
        );

    /// <summary>A large raised surface.</summary>
    public static SceneObject Panel(Tone tone, float width, float height, params SceneObject[] children) =>
        Picture(tone.Panel, width, height, children);

    /// <summary>A small raised surface: a shop item, a day, a challenge.</summary>
    public static SceneObject Card(Tone tone, float width, float height, params SceneObject[] children) =>
        Picture(tone.Card, width, height, children);

    /// <summary>A card whose children stand in a row; give one of them <see cref="Placement.Grow"/>.</summary>
    public static SceneObject ListRow(Tone tone, float width, float height, params SceneObject[] children) =>
        Card(tone, width, height, children).With(new RowLayout { Spacing = 20, Padding = new Insets(32, 4, 36, 22) });

    /// <summary>A flat rounded rectangle; <see cref="Palette.Shade"/> and <see cref="Palette.Sand"/> make hollows.</summary>
    public static SceneObject Plate(Color color, float width, float height, params SceneObject[] children) =>
        Picture(Art("Art/Kit/Plate"), width, height, children).Colored(color);

    /// <summary>A ribbon with a title.</summary>
    public static SceneObject Ribbon(string title, Tone tone, float width = 860) =>
        Ribbon(Text(title, 76), tone, width);

    /// <inheritdoc cref="Ribbon(string, Tone, float)"/>
    public static SceneObject Ribbon(SceneObject title, Tone tone, float width = 860) =>
        Picture(tone.Ribbon, width, 176, title.AtMost(width - 240).At(0, 20));

    /// <summary>A white speech bubble that points down.</summary>
    public static SceneObject Bubble(float width, float height, params SceneObject[] children) =>
        Picture(Art("Art/Kit/Bubble"), width, height, Picture("Art/Kit/BubbleTail", 56).Pin(Align.Bottom, 0, -20))
            .Holding(children);

    /// <summary>A beating dot on its parent's top-right corner.</summary>
    public static SceneObject RedDot() => Picture("Art/Kit/RedDot", 56).Pin(Align.TopRight, -12, -12).Pulsing(0.16f);

    /// <summary>A red dot that shows while its channel has something new.</summary>
    public static SceneObject RedDot(RP_SendId channel) =>
        RedDot(beat => new UIRedPoint { SendId = channel, animation = beat });

    /// <summary>A red dot with a rule of its own, which is given the beat for <see cref="UIRedPoint.Show"/>.</summary>
    public static SceneObject RedDot(Func<RvLerpAnimation, Component> rule)
    {
        SceneObject dot = Picture("Art/Kit/RedDot", 56).Hidden();
        RvLerpAnimation beat = dot.LerpLoop(0.55f, realTime: true).With(dot.LerpScale(1, 1.16f).Eased(Ease.InOutSine));
        return Box(56, 56, dot).Pin(Align.TopRight, -12, -12).With(rule(beat));
    }

    /// <summary>A progress bar; set the <see cref="Image.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static SceneObject Bar(out Image fill, Tone tone, float width, float height = 60)
    {
        float rim = height * 0.13f;
        fill = new Image { SqueezesFill = true };
        SceneObject filling = Drawn(fill, tone.Fill, width - 2 * rim, height - 2 * rim).Fill(rim);
        fill.Mode = ImageMode.Filled;
        return Picture(Art("Art/Kit/Track"), width, height, filling);
    }

    /// <summary>Slowly turning rays, to put behind a prize. They blend every pixel they cover: keep them small.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Picture("Art/Kit/Rays", size).Colored(color ?? Palette.Gold.Base).Spinning().At(0, 0);

    public static SceneObject Glow(float size, Color? color = null) =>
        Picture("Art/Kit/Glow", size).Colored(color ?? Color.White).At(0, 0);

    /// <summary>A picture that floats before turning rays, among sparkles.</summary>
    public static SceneObject Showcase(SceneObject prize, Color? rays = null)
    {
        float size = Math.Max(prize.Rect.Width, prize.Rect.Height);
        SceneObject Sparkle(float x, float y, float share, float seconds) =>
            Picture("Art/Kit/Sparkle", size * share)
                .Colored(rays ?? Palette.Gold.Base)
                .At(size * x, size * y)
                .Pulsing(-0.7f, seconds);

        return Box(
            size * 1.25f,
            size * 1.25f,
            Rays(size * 1.8f, rays),
            prize.Floating(size * 0.03f),
            Sparkle(-0.66f, 0.36f, 0.16f, 1.3f),
            Sparkle(0.68f, 0.44f, 0.11f, 1.7f),
            Sparkle(0.62f, -0.36f, 0.14f, 2.1f)
        );
    }

    /// <summary>A prize on show with its amount below.</summary>
    public static SceneObject Reward(string icon, out RvTextNumber amount, float size = 280, string format = "+{0}") =>
        Column(-size * 0.12f, Showcase(Icon(icon, size)), Number(out amount, size * 0.34f, format));

    /// <summary>Confetti over the whole of its parent, thrown each time it appears and by <see cref="ConfettiBurst.Throw"/>.</summary>
    public static SceneObject Confetti() => Layer().Named("Confetti").With(new ConfettiBurst());

    /// <summary>Confetti that waits until it is thrown.</summary>
    public static SceneObject Confetti(out ConfettiBurst burst) =>
        Confetti().Set<ConfettiBurst>(waiting => waiting.ThrowsOnShow = false).Bind(out burst);

    private static SceneObject Drawn(Image image, Sprite? sprite, float width, float height)
    {
        bool sliced = sprite is not null && sprite.Border != default;
        (image.Sprite, image.KeepAspect, image.CatchesPointer) = (sprite, true, false);
        image.Mode = sliced ? ImageMode.Sliced : ImageMode.Plain;
        return Box(width, height).Named(sprite?.Name ?? "Picture").With(image).Size(width, height);
    }
}
