namespace RvFramework.Core;

/// <summary>Helpers on canvas graphics: alpha, sizing to a sprite, and colour tweens that start from the colour at the call.</summary>
public static class UICommpentExtensionMethodes
{
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Alpha = a;

    public static void SetAlpha(this SpriteRenderer spriteRenderer, float a) =>
        spriteRenderer.Tint = spriteRenderer.Tint.WithAlpha(a);

    /// <summary>Shows the sprite at its natural size.</summary>
    public static void SetSpriteFit(this Image img, Sprite sprite) => Show(img, sprite, 1);

    /// <summary>Shows the sprite this wide, in its own proportions.</summary>
    public static void SetSpriteFitWidth(this Image img, Sprite sprite, float width) =>
        Show(img, sprite, width / sprite.Size.X);

    /// <summary>Shows the sprite this high, in its own proportions.</summary>
    public static void SetSpriteFitHeight(this Image img, Sprite sprite, float height) =>
        Show(img, sprite, height / sprite.Size.Y);

    public static Tween FadeTo(this Graphic graphic, float a, float time)
    {
        float start = graphic.Alpha;
        return Tween.Run(graphic.Owner, time, t => graphic.Alpha = Maths.Lerp(start, a, t));
    }

    public static Tween ColorTo(this Graphic graphic, Color end, float time) =>
        TweenColor(graphic, graphic.Color, end, time);

    public static Tween ColorFrom(this Graphic graphic, Color cc, float time) =>
        TweenColor(graphic, cc, graphic.Color, time);

    /// <summary>Sets "_Filter" on the graphic's material. One drawn by the canvas's own shader has no such value.</summary>
    public static void ColorFitler(this Graphic graphic, float fitler) => graphic.Material?.Set("_Filter", fitler);

    private static void Show(Image image, Sprite sprite, float scale)
    {
        image.Sprite = sprite;
        image.Rect.Size = sprite.Size * scale;
    }

    private static Tween TweenColor(Graphic graphic, Color from, Color to, float time) =>
        Tween.Run(graphic.Owner, time, t => graphic.Color = Color.Lerp(from, to, t));
}
