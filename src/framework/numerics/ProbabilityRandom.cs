namespace RvFramework.Core;

/// <summary>Draws indices in proportion to whole-number weights, in constant time.</summary>
public class ProbabilityRandom
{
    /// <summary>Each index as many times as its weight, in the first <see cref="len"/> places.</summary>
    public readonly int[] ProbabilityData;
    public readonly int len;

    /// <param name="Probability">The weight of each index.</param>
    /// <param name="max">The size of the lookup; the weights must not add up to more.</param>
    public ProbabilityRandom(IReadOnlyList<int> Probability, int max)
    {
        ProbabilityData = new int[max];
        for (int index = 0; index < Probability.Count; index++)
        {
            Array.Fill(ProbabilityData, index, len, Probability[index]);
            len += Probability[index];
        }
    }

    public int Random() => ProbabilityData[Rng.Range(0, len)];
}
