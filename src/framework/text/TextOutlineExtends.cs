namespace RvFramework.Core;

/// <summary>Sets a label's outline or its shadow in one call. Widths, offsets and softness are in ems.</summary>
public static class TextOutlineExtends
{
    public static void Outline(this Label text, float width, Color color, float softness = 0) =>
        (text.Outline, text.OutlineColor, text.OutlineSoftness) = (width, color, softness);

    /// <summary>The offset's y points up, so a drop shadow has a negative one.</summary>
    public static void Underlay(this Label text, Vector2 offset, Color color, float softness = 0) =>
        (text.ShadowShift, text.Shadow, text.ShadowColor, text.ShadowSoftness) = (offset.X, -offset.Y, color, softness);
}
