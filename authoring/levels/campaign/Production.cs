using System.Collections.Concurrent;

namespace Rollhome.LevelMaker;

/// <summary>Makes the levels of a kind on several threads, with a result that does not depend on how many.</summary>
public static class Production
{
    const int MostRetakes = 5;

    /// <param name="taken">The fingerprints of the levels so far. The new ones are added.</param>
    public static LevelJsonData[] Make(IReadOnlyList<Commission> plan, HashSet<string> taken, int threads)
    {
        var candidates = new LevelJsonData[plan.Count][];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, plan.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            i => candidates[i] = Workshop.Make(plan[i].Recipe, Seed(i, 0))
        );

        var levels = new LevelJsonData[plan.Count];
        for (int i = 0; i < levels.Length; i++)
        {
            var (type, id, recipe, flag) = plan[i];
            // A small symmetric board has only so many good figures; a free one never runs out.
            var retakes = Enumerable
                .Range(1, MostRetakes)
                .SelectMany(take =>
                    Workshop.Make(take == 1 ? recipe : recipe with { Style = Style.Free }, Seed(i, take))
                );
            levels[i] =
                candidates[i].Concat(retakes).FirstOrDefault(level => taken.Add(Promises.Fingerprint(level)))
                ?? throw new InvalidOperationException($"{type} level {id} keeps repeating another.");
            levels[i].Identify(id, type.ToString(), flag);
        }
        return levels;

        int Seed(int index, int take) => 1_000_003 * take + 10_007 * (int)plan[index].Type + index;
    }
}
