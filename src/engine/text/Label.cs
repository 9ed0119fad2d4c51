using System.Globalization;

namespace Rollhome.Engine;

/// <summary>Text on a canvas, with an optional round outline and drop shadow.</summary>
public class Label : Graphic, ILayout
{
    private enum Layer
    {
        Shadow,
        Outline,
        Face,
    }

    private static readonly TextLayout Ruler = new();

    private readonly TextLayout layout = new();
    private readonly TextBuffer characters = new();
    private bool stale = true;
    private Vector2 laidOutFor;
    private float shrink = 1;

    public Label() => CatchesPointer = false;

    public string Text
    {
        get => characters.Text;
        set => TextSet(characters.Set(value));
    }

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 40;

    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>Whether lines break at the rectangle's width, as well as at line feeds.</summary>
    public bool Wrap
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>Whether text too large for the rectangle is drawn smaller, down to <see cref="MinFontSize"/>.</summary>
    public bool ShrinkToFit
    {
        get;
        set => Reflow(ref field, value);
    }

    public float MinFontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 12;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing
    {
        get;
        set => Reflow(ref field, value);
    } = 1.2f;

    /// <summary>Whether <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=N&gt;</c> are tags. Switch off for what players type.</summary>
    public bool Tags
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>The outline's thickness in ems, so that it follows the font size; 0.1 is a bold one.</summary>
    public float Outline
    {
        get;
        set => Reflow(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>How far the outline's edge is blurred, in ems.</summary>
    public float OutlineSoftness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the shadow drops below the text, in ems; 0 for none.</summary>
    public float Shadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the shadow lies to the right of the text, in ems.</summary>
    public float ShadowShift
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far the shadow's edge is blurred, in ems.</summary>
    public float ShadowSoftness
    {
        get;
        set => Change(ref field, value);
    }

    public Color ShadowColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>The sides of the rectangle that follow the text's size.</summary>
    public Fit Fit
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>With <see cref="Fit.Width"/>, the width at which the rectangle stops growing and the text wraps or shrinks.</summary>
    public float MaxWidth
    {
        get;
        set => Reflow(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The room the text takes as it is drawn: wrapped, shrunk and with its outline.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return characters.Length == 0 ? new Vector2(0, FontSize) : Outlined * shrink;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            LayOut();
            return FontSize * shrink;
        }
    }

    protected internal override bool RoamsFreely => !ShrinkToFit && TextSize.X > Rect.Size.X;

    // Letters reach less than half an em from their middle, so only the width needs room for the outline.
    private Vector2 Outlined => layout.Size + new Vector2(2 * Outline * FontSize, 0);

    /// <summary>The width of <paramref name="text"/> unwrapped, at this label's font size, without tags or outline.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text)
    {
        Ruler.Read(text, FontSize, tags: false);
        Ruler.Break(float.PositiveInfinity, LineSpacing);
        return Ruler.Size.X;
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> value) => TextSet(characters.Set(value));

    /// <summary>Shows a number in a .NET numeric format, without allocating.</summary>
    public void SetNumber(long number, ReadOnlySpan<char> format = default)
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int written, format, CultureInfo.InvariantCulture);
        SetText(digits[..written]);
    }

    /// <summary>Resizes the sides named by <see cref="Fit"/> now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        if (Fit != Fit.None)
            Rect.FitTo(TextSize, Fit);
    }

    internal override void RunningChanged(bool running)
    {
        base.RunningChanged(running);
        AnchoredRect.Attach<ILayout>(ref Rect.Layout, this, running);
    }

    protected override void BuildMesh(GraphicMesh mesh)
    {
        LayOut();
        // If the page fills up part of the way through, the glyphs before that point are on the wrong texture.
        for (int attempt = 0; attempt < 2 && (attempt == 0 || mesh.Texture != RasterCache.Page.Texture); attempt++)
        {
            mesh.Clear();
            mesh.Texture = RasterCache.Page.Texture;
            if (Shadow != 0 || ShadowShift != 0 || ShadowSoftness > 0)
                AddLayer(mesh, Layer.Shadow);
            if (Outline > 0)
                AddLayer(mesh, Layer.Outline);
            AddLayer(mesh, Layer.Face);
        }
    }

    private void AddLayer(GraphicMesh mesh, Layer layer)
    {
        Vector2 place = Align.Fraction();
        Vector2 free = Rect.Size - Outlined * shrink;
        float left = Rect.Area.Min.X + free.X * place.X + Outline * FontSize * shrink;
        float bottom = Rect.Area.Max.Y - free.Y * (1 - place.Y);
        float spacing = 1;
        foreach (TextLayout.Line line in layout.Lines)
        {
            bottom -= line.Size * shrink * spacing;
            spacing = LineSpacing;
            // Capitals and digits are centred in their line, as they should be on a button.
            var pen = new Vector2(
                left + (layout.Size.X - line.Width) * shrink * place.X,
                bottom + line.Size * shrink * (1 - Typefaces.CapHeight) / 2
            );
            foreach (TextLayout.Letter letter in layout.Letters[line.Start..line.End])
            {
                if (!letter.Glyph.IsBlank)
                    AddLetter(mesh, layer, letter, pen);
                pen.X += letter.Advance * shrink;
            }
        }
    }

    private void AddLetter(GraphicMesh mesh, Layer layer, TextLayout.Letter letter, Vector2 pen)
    {
        float em = letter.Size * shrink;
        Color color = layer switch
        {
            Layer.Shadow => Faded(ShadowColor),
            Layer.Outline => Faded(OutlineColor),
            _ => letter.Color is { } tagged ? Faded(tagged) : Color,
        };
        if (layer == Layer.Shadow)
            pen += new Vector2(ShadowShift, -Shadow) * em;
        (Raster raster, Vector2 min, Vector2 max) = RasterCache.Find(
            letter.Glyph,
            em * Density,
            layer == Layer.Face ? 0 : Outline,
            layer switch
            {
                Layer.Shadow => ShadowSoftness,
                Layer.Outline => OutlineSoftness,
                _ => 0,
            }
        );
        mesh.AddQuad(pen + min * em, pen + max * em, color, raster.UvMin, raster.UvMax);
    }

    private Color Faded(Color color) => color with { A = color.A * Color.A };

    private void LayOut()
    {
        var room = new Vector2(
            (Fit & Fit.Width) != 0 ? MaxWidth : Rect.Size.X,
            (Fit & Fit.Height) != 0 ? float.PositiveInfinity : Rect.Size.Y
        );
        if (!stale && room == laidOutFor)
            return;
        (stale, laidOutFor) = (false, room);
        layout.Read(characters.Span, FontSize, Tags);

        float smallest = ShrinkToFit ? Math.Min(1, MinFontSize / FontSize) : 1;
        for (shrink = 1; ; shrink = Math.Max(smallest, shrink * 0.96f))
        {
            layout.Break(Wrap ? room.X / shrink - 2 * Outline * FontSize : float.PositiveInfinity, LineSpacing);
            Vector2 over = Outlined * shrink - room;
            if (shrink <= smallest || (over.X < 0.5f && over.Y < 0.5f && !layout.SplitsWord))
                return;
        }
    }

    private void TextSet(bool changed)
    {
        if (!changed)
            return;
        stale = true;
        MarkDirty();
    }

    private void Reflow<T>(ref T stored, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(stored, value);
        Change(ref stored, value);
    }
}
