using static Rollhome.Sounds.Notes;
using static Rollhome.Sounds.Voice;

namespace Rollhome.Sounds;

/// <summary>The score of every sound effect. The ones heard most often are the shortest and the quietest.</summary>
static class Effects
{
    public static Track Compose(SoundPack id) =>
        id switch
        {
            // A clack with a thud under it, and a small rebound.
            SoundPack.ball_hit => new Track(0.3)
                .Play(0, Knock(Hertz("A5")))
                .Play(0, Bubble(Hertz("E4"), Hertz("E3"), 0.04), 0.9)
                .Play(0.085, Knock(Hertz("G5")), 0.3)
                .Master(-6),

            // The drop, then two bright notes for a job done.
            SoundPack.ball_in_hole => new Track(0.6)
                .Play(0, Bubble(Hertz("G5"), Hertz("C4"), 0.045))
                .Play(0.07, "G5 C6", 0.07, Marimba, 0.55)
                .Master(-7),

            SoundPack.Click => new Track(0.11).Play(0, Bubble(Hertz("C5"), Hertz("G5"), 0.018)).Master(-11),

            // A shrug, not a scolding: four steps down to the relative minor.
            SoundPack.ui_lose => new Track(1.5)
                .Play(0, "E5 D5 C5 A4", 0.17, Marimba)
                .Play(0.51, "A3 C4 E4", 0.02, Keys, 0.4)
                .Echo(0.13, 0.18)
                .Master(-8),

            SoundPack.ui_win => new Track(1.9)
                .Play(0, "G4 C5 E5 G5 . E5", 0.1, hertz => Horn(hertz, 0.16), 0.7)
                .Play(0.6, "C4 G4 E5 C6", 0, hertz => Horn(hertz, 0.8), 0.33)
                .Play(0.6, "C6 E6 G6 C7", 0.07, Bell, 0.3)
                .Echo(0.12, 0.2)
                .Master(-5),

            // A ghostly shimmer of two tones that beat against each other.
            SoundPack.prop_phase => new Track(1.1)
                .Play(0, Sweep(Hertz("G4"), Hertz("G5"), 0.75, flutter: 11), 0.6)
                .Play(0.04, Sweep(Hertz("D5"), Hertz("D6"), 0.75, flutter: 13), 0.35)
                .Play(0.2, "A5 D6 E6 A6", 0.08, Bell, 0.2)
                .Echo(0.11, 0.3)
                .Master(-8),

            // Two beeps, then rotors spinning up.
            SoundPack.prop_uav => new Track(1.4)
                .Play(0, "C6 G6", 0.09, Coin, 0.45)
                .Play(0.05, Sweep(Hertz("C3"), Hertz("C4"), 1.35, flutter: 27))
                .Play(0.05, Sweep(Hertz("G3"), Hertz("G4"), 1.35, flutter: 31), 0.45)
                .Play(0.05, Air(500, 1300, 1.3), 0.22)
                .Master(-9),

            SoundPack.Game_Win_CoinCollect => new Track(0.75)
                .Play(0, "E6 A6 G6 C7", 0.055, Coin)
                .Echo(0.11, 0.35)
                .Master(-10),

            // A run up the scale that lands on a chord.
            SoundPack.Game_Win_Level => new Track(1.2)
                .Play(0, "C5 D5 E5 G5 A5", 0.055, Marimba, 0.7)
                .Play(0.3, "E5 G5 C6", 0.01, Bell, 0.5)
                .Echo(0.11, 0.2)
                .Master(-7),

            // A two-note call and the ring of a cup.
            SoundPack.Game_Win_Trophy => new Track(1.5)
                .Play(0, "D4 G4", 0, hertz => Horn(hertz, 0.15), 0.5)
                .Play(0.16, "E4 G4 C5", 0, hertz => Horn(hertz, 0.55), 0.4)
                .Play(0.16, "G5 . E6 G6", 0.06, Bell, 0.5)
                .Echo(0.14, 0.22)
                .Master(-7),

            // A whoosh that ends in a tink as the cup lands.
            SoundPack.Game_Win_TrophyFly => new Track(0.8)
                .Play(0, Air(500, 2400, 0.45), 0.5)
                .Play(0, Sweep(Hertz("C5"), Hertz("C6"), 0.42, flutter: 0), 0.25)
                .Play(0.36, "G6", 0, Coin, 0.8)
                .Echo(0.09, 0.2)
                .Master(-10),

            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "This sound has no score."),
        };
}
