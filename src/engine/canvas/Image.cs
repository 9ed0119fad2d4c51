namespace Rollhome.Engine;

/// <summary>How an image lays its sprite over its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched evenly.</summary>
    Plain,

    /// <summary>Stretched between the sprite's borders, which keep their size.</summary>
    Sliced,

    /// <summary>Cut off at <see cref="Image.FillAmount"/>. A straight fill of a sprite with borders is sliced too.</summary>
    Filled,
}

/// <summary>The way a filled image grows. The turning fills start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, or a plain rectangle of its colour when it has none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Whether a straight fill shortens the sprite instead of cutting it off, so that a bar keeps its round end.</summary>
    public bool SqueezesFill
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Canvas units to each unit of a sliced sprite's borders.</summary>
    public float BorderScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    protected override void BuildMesh(GraphicMesh mesh)
    {
        (Vector2 min, Vector2 size) = (Rect.Area.Min, Rect.Size);
        if (size.X <= 0 || size.Y <= 0)
            return;
        bool turning = Mode == ImageMode.Filled && FillDirection >= FillDirection.Clockwise;
        bool sliced = Mode != ImageMode.Plain && !turning && Sprite is not null && Sprite.Border != default;
        if (KeepAspect && !sliced && Sprite is not null)
        {
            Vector2 fitted = Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
            (min, size) = (min + (size - fitted) / 2, fitted);
        }

        Raster raster = RasterOf(Sprite, sliced ? new Vector2(BorderScale) : size / (Sprite?.Size ?? size));
        mesh.Texture = raster.Texture;
        IsSolid = raster.Opaque && Color.A >= 1 && Mode != ImageMode.Filled && size == Rect.Size;
        if (turning)
            AddFan(mesh, raster, min, size);
        else
            AddSlices(mesh, raster, min, size, sliced ? Sprite!.Border : default);
    }

    private void AddSlices(GraphicMesh mesh, Raster raster, Vector2 min, Vector2 size, Insets border)
    {
        (Vector2 fillMin, Vector2 fillMax) = FilledPart();
        if (SqueezesFill)
        {
            (min, size) = (min + fillMin * size, (fillMax - fillMin) * size);
            (fillMin, fillMax) = (Vector2.Zero, Vector2.One);
        }
        Insets shown = (border * BorderScale).FittedInto(size);
        Vector2 natural = Sprite?.Size ?? Vector2.One;
        bool isMiddleSolid =
            border != default
            && Color.A >= 1
            && raster.IsOpaqueBetween(border.BottomLeft / natural, Vector2.One - border.TopRight / natural);
        ReadOnlySpan<Vector2> edges = [Vector2.Zero, shown.BottomLeft, size - shown.TopRight, size];
        ReadOnlySpan<Vector2> fractions =
        [
            Vector2.Zero,
            border.BottomLeft / natural,
            Vector2.One - border.TopRight / natural,
            Vector2.One,
        ];
        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            var from = new Vector2(edges[column].X, edges[row].Y);
            var to = new Vector2(edges[column + 1].X, edges[row + 1].Y);
            Vector2 cutFrom = Vector2.Max(from, fillMin * size);
            Vector2 cutTo = Vector2.Min(to, fillMax * size);
            if (cutTo.X <= cutFrom.X || cutTo.Y <= cutFrom.Y)
                continue;
            var first = new Vector2(fractions[column].X, fractions[row].Y);
            Vector2 slope = (new Vector2(fractions[column + 1].X, fractions[row + 1].Y) - first) / (to - from);
            Vector2 uvFrom = raster.Uv(first + (cutFrom - from) * slope);
            if (cell == 4 && isMiddleSolid)
                mesh.Solid = (mesh.Indices.Length, 6, Engine.Rect.Between(min + cutFrom, min + cutTo));
            mesh.AddQuad(min + cutFrom, min + cutTo, Color, uvFrom, raster.Uv(first + (cutTo - from) * slope));
        }
    }

    private (Vector2 Min, Vector2 Max) FilledPart() =>
        (Mode, FillDirection) switch
        {
            (not ImageMode.Filled, _) => (Vector2.Zero, Vector2.One),
            (_, FillDirection.Right) => (Vector2.Zero, new(FillAmount, 1)),
            (_, FillDirection.Left) => (new(1 - FillAmount, 0), Vector2.One),
            (_, FillDirection.Up) => (Vector2.Zero, new(1, FillAmount)),
            _ => (new(0, 1 - FillAmount), Vector2.One),
        };

    // One triangle to each eighth of a turn: their outer edges then follow the rectangle exactly.
    private void AddFan(GraphicMesh mesh, Raster raster, Vector2 min, Vector2 size)
    {
        int Add(Vector2 fraction) => mesh.AddVertex(new(min + fraction * size, Color, raster.Uv(fraction)));

        int centre = Add(new Vector2(0.5f));
        int previous = Add(new Vector2(0.5f, 1));
        for (int eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            (float x, float y) = MathF.SinCos(Math.Min((eighth + 1) / 8f, FillAmount) * MathF.Tau);
            var outward = new Vector2(FillDirection == FillDirection.Clockwise ? x : -x, y);
            int next = Add(new Vector2(0.5f) + outward / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
            mesh.AddTriangle(centre, previous, next);
            previous = next;
        }
    }
}
