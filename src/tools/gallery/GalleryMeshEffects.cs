/*
 * Shows the mesh effects side by side, each as a component added to a plain text, icon, square or
 * plate. The template path puts Page among the gallery's pages, and Gallery.Sheet gives it the
 * common look. Page gets its pieces from the small helpers below, which keep size and base graphic
 * the same so that samples differ by their effect alone. Nothing here keeps state or runs after
 * the page is built.
 */
using QuillFramework.UI;
using UiEffect;

/// <summary>The gallery page of the effects that rewrite a graphic's mesh.</summary>
public static class GalleryMeshEffects
{
    /// <summary>
    /// Three samples and two gaps of 50 make a grid row of 3 x 220 + 2 x 50 = 760 units.
    /// </summary>
    private const float Side = 220;

    [Template("Gallery/Mesh effects")]
    private static SceneObject Page() =>
        Gallery.Sheet(
            Palette.Violet,
            Kit.Text("Every glyph 关卡", 110).With(Sunset(splitTextGradient: true)),
            Kit.Text("Turning hues", 110).With(new GradientColor_Rotate { speed = 0.3f }),
            Kit.Grid(
                3,
                50,
                Sample("Corners", Square().With(Sunset(splitTextGradient: false))),
                Sample("Fade", Kit.Icon("Coin", Side).With(new GradientAlpha { alphaBottom = 0 })),
                Sample(
                    "Centre",
                    Square()
                        .With(
                            new GradientCenterColor
                            {
                                EdgeColor = Palette.Blue.Base,
                                CenterX = 0.3f,
                                CenterY = 0.7f,
                            }
                        )
                ),
                Sample("Multiply", Blended(BlendColor.BlendMode.Multiply, Palette.Teal.Base)),
                Sample("Add", Blended(BlendColor.BlendMode.Additive, Color.Blue)),
                Sample("Subtract", Blended(BlendColor.BlendMode.Subtractive, Color.Green)),
                Sample("Override", Blended(BlendColor.BlendMode.Override, Palette.Blue.Base)),
                Sample("Repeat", Kit.Icon("Coin", Side).With(new UITextureRepeatUv { uvScale = new Vector2(3) })),
                Sample("Outline", Kit.Icon("Gift", Side).With(new UIOutlineDraw { OutlineWidth = 10 }))
            ),
            Kit.Row(SlicedFill(0.1f), SlicedFill(0.5f), SlicedFill(1))
        );

    /// <summary>
    /// Puts the caption under the piece. The piece arrives with its effect already attached, so the
    /// caption is left untouched by it.
    /// </summary>
    private static SceneObject Sample(string caption, SceneObject piece) => Kit.Column(8, piece, Kit.Text(caption, 42));

    /// <summary>
    /// No picture is given, so that nothing but the effect's own colours shows on the square.
    /// </summary>
    private static SceneObject Square() => Kit.Picture(null, Side, Side);

    /// <summary>
    /// The plate is gold each time, so the four blends can be compared by what the mode and the
    /// colour do to the same base.
    /// </summary>
    private static SceneObject Blended(BlendColor.BlendMode mode, Color color) =>
        Kit.Plate(Palette.Gold.Base, Side, Side).With(new BlendColor { blendMode = mode, color = color });

    /// <summary>
    /// Makes a new component at each call, since the text and the square each need their own. Three
    /// corners are set here and the top left keeps the component's default. The flag is true for
    /// the text, to show the gradient glyph by glyph, and false for the square, which has no
    /// glyphs.
    /// </summary>
    private static GradientColor Sunset(bool splitTextGradient) =>
        new()
        {
            colorTopRight = Palette.Gold.Base,
            colorBottomLeft = Palette.Pink.Base,
            colorBottomRight = Palette.Orange.Base,
            splitTextGradient = splitTextGradient,
        };

    /// <summary>
    /// The fill is 18 units smaller than its track both ways, 292 by 52 in 310 by 70, which leaves
    /// a rim of 9 when centred. The page asks for 0.1, 0.5 and 1 to show a short, a half and a full
    /// bar with the same sliced sprite.
    /// </summary>
    private static SceneObject SlicedFill(float amount) =>
        Kit.Picture(
            Kit.Art("Art/Kit/Track"),
            310,
            70,
            Kit.Box(292, 52)
                .With(
                    new SlicedFillImage
                    {
                        Sprite = Palette.Green.Fill,
                        Mode = ImageMode.Sliced,
                        FillAmount = amount,
                    }
                )
                .Height(52)
        );
}
