namespace RvFramework.Core;

/// <summary>Scatters points over a rectangle so that no two are close, by Bridson's method.</summary>
public static class FastPoissonTools
{
    /// <summary>Samples with a seed taken from the wall clock.</summary>
    public static List<Vector2> Sample2D(float width, float height, float r, int k = 30) =>
        Sample2D((int)Clock.LocalNow.Ticks, width, height, r, k);

    /// <summary>
    /// Points at least <paramref name="r"/> apart, with <paramref name="k"/> tries around each.
    /// It reseeds the shared generator.
    /// </summary>
    public static List<Vector2> Sample2D(int seed, float width, float height, float r, int k)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(r);
        // A cell's diagonal is r, so it holds one point at most.
        float cell = r / MathF.Sqrt(2);
        var grid = new Vector2?[CellOf(height) + 1, CellOf(width) + 1];
        var area = new Rect(0, 0, width, height);
        List<Vector2> points = [];
        List<Vector2> active = [];

        Rng.Seed(seed);
        Store(new Vector2(Rng.Range(0, width), Rng.Range(0, height)));
        while (active.Count > 0)
        {
            int picked = Rng.Range(0, active.Count);
            if (FindRoomAround(active[picked]) is { } point)
                Store(point);
            else
                active.RemoveAt(picked);
        }
        return points;

        int CellOf(float coordinate) => (int)MathF.Floor(coordinate / cell);

        void Store(Vector2 point)
        {
            points.Add(point);
            active.Add(point);
            grid[CellOf(point.Y), CellOf(point.X)] = point;
        }

        Vector2? FindRoomAround(Vector2 centre)
        {
            for (int attempt = 0; attempt < k; attempt++)
            {
                Vector2 offset = Rng.InCircle();
                Vector2 candidate = centre + r * (offset.Unit + offset);
                if (area.Contains(candidate) && !IsCrowded(candidate))
                    return candidate;
            }
            return null;
        }

        bool IsCrowded(Vector2 candidate)
        {
            Vector2 min = Vector2.Max(candidate - new Vector2(r), area.Min);
            Vector2 max = Vector2.Min(candidate + new Vector2(r), area.Max);
            for (int row = CellOf(min.Y); row <= CellOf(max.Y); row++)
            {
                for (int column = CellOf(min.X); column <= CellOf(max.X); column++)
                {
                    if (grid[row, column] is { } other && Vector2.Distance(other, candidate) < r)
                        return true;
                }
            }
            return false;
        }
    }
}
