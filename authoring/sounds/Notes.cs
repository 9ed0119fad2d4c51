namespace Rollhome.Sounds;

/// <summary>Pitches by name. Everything is in C major, so that effects sit well on the music and on each other.</summary>
static class Notes
{
    /// <summary>The frequency in hertz of a white key such as "A4".</summary>
    public static double Hertz(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + 12 * (name[1] - '0');
        const int ConcertA = 9 + 12 * 4;
        return 440 * Math.Pow(2, (semitone - ConcertA) / 12.0);
    }

    /// <summary>The frequencies of blank-separated names. A "." is a rest, and gives 0.</summary>
    public static double[] Line(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => name == "." ? 0 : Hertz(name))];
}
