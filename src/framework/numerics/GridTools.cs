namespace RvFramework.Core;

public enum GridDrawType
{
    /// <summary>The rim, with every step joined along an edge.</summary>
    thick,

    /// <summary>The rim, with steps that may touch only at a corner.</summary>
    thin,
    fill,
}

/// <summary>Receives the cells of a shape drawn by <see cref="GridTools"/>.</summary>
public interface IGridDrawCircle
{
    void Draw(int x, int y);
}

/// <summary>Rasterises circles and ellipses onto the cells of a grid.</summary>
public static class GridTools
{
    /// <summary>Draws the ellipse with radii <paramref name="size"/> around a cell, row by row from the lowest.</summary>
    public static void DrawCircleGrids(IGridDrawCircle drawer, Vector2 size, GridDrawType type, int startX, int startY)
    {
        float ratio = size.X / size.Y;
        int reachX = (int)MathF.Ceiling(size.X) - 1;
        int reachY = (int)MathF.Ceiling(size.Y) - 1;

        for (int i = -reachY; i <= reachY; i++)
        {
            for (int j = -reachX; j <= reachX; j++)
            {
                if (IsDrawn(j, i))
                    drawer.Draw(startX + j, startY + i);
            }
        }

        bool IsDrawn(int x, int y) =>
            type switch
            {
                GridDrawType.fill => IsInside(x, y),
                GridDrawType.thick => IsRim(x, y),
                _ => IsRim(x, y) && !(IsRim(Outward(x), y) && IsRim(x, Outward(y))),
            };

        bool IsInside(int x, int y) => new Vector2(x, y * ratio).Length() <= size.X;

        // Of a cell's eight neighbours, the diagonal one away from the centre is the first to leave the ellipse.
        bool IsRim(int x, int y) => IsInside(x, y) && !IsInside(Outward(x), Outward(y));
    }

    static int Outward(int cell) => cell > 0 ? cell + 1 : cell - 1;
}
