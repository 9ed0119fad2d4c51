namespace Rollhome.LevelMaker;

/// <summary>
/// A group's number picks its colour from the ball set, so a large board repeats colours. This
/// numbers the groups so that two of one colour keep away from each other.
/// </summary>
public static class Colouring
{
    /// <summary>The colours in a ball set.</summary>
    public const int Colours = 7;

    /// <summary>The number of the first group to wear orange.</summary>
    public const int Orange = 3;

    public static void Apply(Draft draft, Random random)
    {
        Track[] tracks = Track.AllOf(draft.ToRecord());
        float[][] gaps = Array.ConvertAll(tracks, a => Array.ConvertAll(tracks, b => a.Points.Min(b.DistanceTo)));
        int[] order = [.. Enumerable.Range(0, tracks.Length)];
        random.Shuffle(order);
        double clash = Clash();
        for (int tries = 0; tries < 100 * order.Length; tries++)
        {
            int a = random.Next(order.Length),
                b = random.Next(order.Length);
            (order[a], order[b]) = (order[b], order[a]);
            double swapped = Clash();
            if (swapped <= clash)
                clash = swapped;
            else
                (order[a], order[b]) = (order[b], order[a]);
        }
        draft.Reorder(order);

        double Clash()
        {
            double sum = 0;
            for (int i = 0; i < order.Length; i++)
            {
                for (int twin = i + Colours; twin < order.Length; twin += Colours)
                    sum += 1 / (0.2 + gaps[order[i]][order[twin]]);
            }
            return sum;
        }
    }
}
