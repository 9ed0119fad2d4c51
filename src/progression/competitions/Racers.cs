/// <summary>
/// What the race and the league share: a field of slots, each holding an index into some table, with the player in
/// the last slot.
/// </summary>
static class Racers
{
    /// <summary>What the player's slot holds in place of an index.</summary>
    public const int Player = -1;

    /// <summary>A field of <paramref name="size"/> slots, the bots drawn without repeats from a run of indexes.</summary>
    public static int[] Deal(int size, int first, int count)
    {
        int[] indexes = [.. Enumerable.Range(first, count)];
        indexes.Shuffle();
        return [.. indexes.AsSpan(0, size - 1), Player];
    }

    /// <summary>Whether a stored field has the right size, the player last, and every bot within its table.</summary>
    public static bool IsSound(int[] field, int size, int tableLength) =>
        field.Length == size && field[^1] == Player && field[..^1].All(id => id >= 0 && id < tableLength);

    /// <summary>Sorts slots, leaving equal ones in the order they had.</summary>
    public static void Sort(List<int> slots, IComparer<int> order)
    {
        int[] sorted = [.. slots.Order(order)];
        slots.Clear();
        slots.AddRange(sorted);
    }
}
