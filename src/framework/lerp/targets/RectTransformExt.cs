/*
 * A rectangle's position, rotation, scale and size are read into one value, and a mix of two such
 * values can be written back to any rectangle. Lerp only limits t to 0..1 and leaves the writing
 * to LerpUnclamped.
 */
namespace Rv.Lerp;

/// <summary>A snapshot of a rectangle's pose and size.</summary>
public record struct UILayoutItemProp(
    Vector2 anchoredPosition,
    Quaternion localRotation,
    Vector3 localScale,
    Vector2 sizeDelta
);

/// <summary>Takes snapshots of rectangles and blends between them.</summary>
public static class RectTransformExt
{
    /// <summary>
    /// The size is taken from ExtraSize, and LerpUnclamped writes sizeDelta back there.
    /// </summary>
    public static UILayoutItemProp ToUILayoutItemProp(this AnchoredRect rectangle) =>
        new(rectangle.AnchoredPosition, rectangle.LocalRotation, rectangle.LocalScale, rectangle.ExtraSize);

    public static void Lerp(this AnchoredRect rectangle, UILayoutItemProp left, UILayoutItemProp right, float t) =>
        rectangle.LerpUnclamped(left, right, Maths.Clamp01(t));

    public static void LerpUnclamped(
        this AnchoredRect rectangle,
        UILayoutItemProp left,
        UILayoutItemProp right,
        float t
    )
    {
        // A t outside 0..1 carries on past the ends, as an overshooting curve needs: from x = 0 to
        // x = 100, t = 1.2 gives 120.
        rectangle.AnchoredPosition = Vector2.Lerp(left.anchoredPosition, right.anchoredPosition, t);
        rectangle.LocalRotation = Quaternion.Lerp(left.localRotation, right.localRotation, t);
        rectangle.LocalScale = Vector3.Lerp(left.localScale, right.localScale, t);
        rectangle.ExtraSize = Vector2.Lerp(left.sizeDelta, right.sizeDelta, t);
    }
}
