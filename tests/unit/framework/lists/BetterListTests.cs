/// <summary>
/// Checks a growable list's handling of capacity, out-of-range indices and sorting.
/// </summary>
public class BetterListTests
{
    [Fact]
    public void ItGrowsByDoublingAndIgnoresIndicesOutsideIt()
    {
        var list = new BetterList<int>();
        Assert.Null(list.ToArray());
        Assert.False(list.Remove(0));

        // The 33rd item no longer fits in 32 slots, so the buffer doubles to 64.
        for (int i = 0; i < 33; i++)
            list.Add(i);
        Assert.Equal(64, list.buffer!.Length);

        list.Clear();
        Assert.False(list.Contains(5));
        // Indices 7 and -1 lie outside the list, so those items go to its end, giving [1, 3]. The
        // next two inserts make [0, 1, 2, 3], and RemoveAt(4) changes nothing.
        list.Insert(7, 1);
        list.Insert(-1, 3);
        list.Insert(1, 2);
        list.Insert(0, 0);
        list.RemoveAt(4);
        Assert.True(list.Remove(1));
        Assert.Equal(3, list.Pop());
        Assert.Equal([0, 2], list.ToArray()!);
    }

    [Fact]
    public void SortingAgreesWithAStableSort()
    {
        Rng.Seed(1);
        for (int length = 0; length < 40; length++)
        {
            // ToList draws the random keys once, so both sorts see the same items. Repeated keys
            // with distinct ids reveal any change of order among equals.
            var items = Enumerable.Range(0, length).Select(id => (Key: Rng.Range(0, 6), id)).ToList();
            BetterList<(int Key, int id)> list = [.. items];
            list.Sort((a, b) => a.Key - b.Key);
            Assert.Equal(items.OrderBy(item => item.Key), list);
        }
    }
}
