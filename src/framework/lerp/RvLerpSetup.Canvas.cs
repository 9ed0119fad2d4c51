namespace Rv.Lerp;

// The tweens of objects on a canvas.
public static partial class RvLerpSetup
{
    extension(SceneObject owner)
    {
        /// <summary>Between two anchored positions.</summary>
        public RvLerpRectTransform LerpSlide(Vector2 from, Vector2 to) =>
            owner.Add(new RvLerpRectTransform { type = RvLerpTransformType.AnchoredPosition, moveData = [from, to] });

        /// <summary>From an offset to the anchored position that the rectangle has now.</summary>
        public RvLerpRectTransform LerpSlideIn(Vector2 offset) =>
            owner.LerpSlide(owner.Rect.AnchoredPosition + offset, owner.Rect.AnchoredPosition);

        /// <summary>Between two sizes, less the span between the anchors.</summary>
        public RvLerpRectTransform LerpSize(Vector2 from, Vector2 to) =>
            owner.Add(new RvLerpRectTransform { type = RvLerpTransformType.SizeDelta, sizeData = [from, to] });

        /// <summary>The same as <c>LerpScale</c>, for a field that must hold a rectangle's tween.</summary>
        public RvLerpRectTransform LerpRectScale(float from, float to) =>
            owner.Add(new RvLerpRectTransform { type = RvLerpTransformType.Scale, scaleData = [new(from), new(to)] });

        /// <summary>Fades the object and everything below it in. For other ends, give it a curve between them.</summary>
        public RvLerpCanvasGroup LerpAlpha() => owner.Add<RvLerpCanvasGroup>();
    }

    public static RvLerpGraphicsColor LerpColor(this Graphic graphic, Color from, Color to) =>
        graphic.Owner.Add(
            new RvLerpGraphicsColor
            {
                graphic = graphic,
                start = from,
                end = to,
            }
        );

    public static RvLerpImageFill LerpFill(this Image image) => image.Owner.Add<RvLerpImageFill>();
}
