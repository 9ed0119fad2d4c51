namespace Rollhome.Sounds;

/// <summary>The background music: sixteen unhurried bars of marimba over keys and bass, quiet enough to think to.</summary>
static class MusicLoop
{
    const double Beat = 60.0 / 92;
    const double Eighth = Beat / 2;

    // Nothing in the piece reaches 9 kHz, so half the usual rate loses nothing and halves the file.
    const int SampleRate = 22050;

    static readonly Harmony C = new("C3 . . G2 . . C3 .", "E4 G4 B4");
    static readonly Harmony Dm = new("D3 . . A2 . . D3 .", "F4 A4 C5");
    static readonly Harmony Em = new("E3 . . B2 . . E3 .", "D4 G4 B4");
    static readonly Harmony F = new("F2 . . C3 . . F2 .", "E4 A4 C5");
    static readonly Harmony G = new("G2 . . D3 . . G2 .", "D4 G4 B4");
    static readonly Harmony Am = new("A2 . . E3 . . A2 .", "E4 G4 C5");

    static readonly (Harmony Harmony, string Tune)[] Bars =
    [
        (C, "E5 . G5 . . E5 D5 ."),
        (Am, "C5 . . A4 C5 . . ."),
        (F, "A4 . C5 . . E5 . C5"),
        (G, "D5 . . . . . . ."),
        (C, "E5 . G5 . . A5 G5 ."),
        (Am, "E5 . . C5 E5 . . ."),
        (Dm, "D5 . . C5 A4 . C5 ."),
        (G, "D5 . . . G4 . . ."),
        (F, ". . A5 . G5 . E5 ."),
        (Em, "G5 . . . . . . ."),
        (Dm, ". . F5 . E5 . D5 ."),
        (Am, "E5 . . C5 . . . ."),
        (F, "A4 . C5 . E5 . A5 ."),
        (Em, "G5 . . E5 . . . ."),
        (Dm, "D5 . E5 . D5 . A4 ."),
        (G, "B4 . . D5 . . . ."),
    ];

    public static Track Compose()
    {
        var track = new Track(Bars.Length * 4 * Beat, SampleRate, loops: true);
        foreach (var (index, (harmony, tune)) in Bars.Index())
        {
            var start = index * 4 * Beat;
            track
                .Play(start, tune, Eighth, Voice.Marimba, 0.6)
                .Play(start, harmony.Bass, Eighth, Voice.Bass, 0.4)
                .Play(start + Beat, harmony.Chord, 0.018, Voice.Keys, 0.15)
                .Play(start + 2.5 * Beat, harmony.Chord, 0.018, Voice.Keys, 0.1);

            // Bells double the tune an octave up in the second half, so that the halves differ in colour.
            if (index >= Bars.Length / 2)
                track.Play(start, tune, Eighth, hertz => Voice.Bell(2 * hertz), 0.1);
        }
        return track.Echo(1.5 * Eighth, 0.2).Master(-16);
    }

    sealed record Harmony(string Bass, string Chord);
}
