/// <summary>
/// Colour is never the only difference between the groups: two balls of a set whose colours a player without red or
/// without green cones would take for one another wear different patterns.
/// </summary>
public class BallSetColourTests : GameDataTest
{
    /// <summary>A colour difference (CIEDE2000) under which two colours read as one at a glance.</summary>
    private const float Confused = 20;

    /// <summary>The full loss of red cones and of green cones, on linear RGB (the usual matrices, at full severity).</summary>
    private static readonly (string Name, float[,] Matrix)[] Losses =
    [
        (
            "protanopia",
            new[,]
            {
                { 0.152286f, 1.052583f, -0.204868f },
                { 0.114503f, 0.786281f, 0.099216f },
                { -0.003882f, -0.048116f, 1.051998f },
            }
        ),
        (
            "deuteranopia",
            new[,]
            {
                { 0.367322f, 0.860646f, -0.227968f },
                { 0.280085f, 0.672501f, 0.047413f },
                { -0.011820f, 0.042940f, 0.968881f },
            }
        ),
    ];

    /// <summary>
    /// Compares each pair in a set as seen under both kinds of loss, and gathers all clashes before
    /// asserting, so one run lists every pair to change.
    /// </summary>
    [Fact]
    public void BallsOfASetThatAColourBlindPlayerWouldConfuseDifferInPattern()
    {
        Ball table = Tables.Get<Ball>();
        var clashes = new List<string>();
        foreach (_BallGroup set in table.BallGroup)
        {
            // The skin's name is the path without its folder prefix.
            string[] names = [.. set.ball_ids.Select(id => table.BallInfo[id].path[BallSkin.Folder.Length..])];
            BallSkin[] skins = [.. names.Select(name => BallSkin.Named(name)!)];
            // Starting j after i takes each pair once and never compares a ball with itself.
            for (int i = 0; i < skins.Length; i++)
            for (int j = i + 1; j < skins.Length; j++)
            {
                // A different pattern already tells the two apart, so their colours don't matter.
                if (skins[i].PatternName != skins[j].PatternName)
                    continue;
                foreach ((string loss, float[,] matrix) in Losses)
                {
                    float difference = Difference(Seen(skins[i].Tone.Base, matrix), Seen(skins[j].Tone.Base, matrix));
                    if (difference < Confused)
                        clashes.Add($"{set.name}: {names[i]} and {names[j]}, {difference:0.0} apart with {loss}");
                }
            }
        }
        Assert.Empty(clashes);
    }

    /// <summary>
    /// Guards the colour maths itself: known confusable pairs must land far below the limit of 20
    /// and clear ones far above it, or the test of the sets would prove little.
    /// </summary>
    [Theory]
    [InlineData(0x1fcdb8, 0xff6bb5, "deuteranopia", 0, 5)]
    [InlineData(0x4fcf3f, 0xff8a2b, "deuteranopia", 0, 8)]
    [InlineData(0x2f9bff, 0xff5147, "protanopia", 40, 60)]
    [InlineData(0x4fcf3f, 0x8b5cf6, "deuteranopia", 50, 80)]
    public void TheSimulationConfusesTealWithPinkAndGreenWithOrangeButNotBlueWithRed(
        uint one,
        uint other,
        string loss,
        float least,
        float most
    )
    {
        float[,] matrix = Losses.Single(entry => entry.Name == loss).Matrix;
        Assert.InRange(Difference(Seen(Color.Hex(one), matrix), Seen(Color.Hex(other), matrix)), least, most);
    }

    /// <summary>The colour as the player sees it, in CIELAB under daylight.</summary>
    private static (float L, float A, float B) Seen(Color color, float[,] loss)
    {
        // The loss matrices apply to linear light, so the sRGB curve is undone first.
        float[] linear = [ToLinear(color.R), ToLinear(color.G), ToLinear(color.B)];
        float[] seen = new float[3];
        // The matrices have negative entries and entries above 1, so a result can leave the range:
        // pure green under protanopia gives 1.05 in the first row.
        for (int row = 0; row < 3; row++)
            seen[row] = Math.Clamp(
                loss[row, 0] * linear[0] + loss[row, 1] * linear[1] + loss[row, 2] * linear[2],
                0,
                1
            );
        // Linear sRGB to XYZ, divided by the D65 white point. Y of white is already 1, so white
        // comes out near L = 100 with A and B near 0.
        float x = (0.4124f * seen[0] + 0.3576f * seen[1] + 0.1805f * seen[2]) / 0.95047f;
        float y = 0.2126f * seen[0] + 0.7152f * seen[1] + 0.0722f * seen[2];
        float z = (0.0193f * seen[0] + 0.1192f * seen[1] + 0.9505f * seen[2]) / 1.08883f;
        (float fx, float fy, float fz) = (Lab(x), Lab(y), Lab(z));
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));

        static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

        // The cube root gives way to a straight line near black, where its slope would grow
        // without bound. Both branches give 24/116 at the limit, so there is no jump.
        static float Lab(float t) => t > 216f / 24389 ? MathF.Cbrt(t) : (24389f / 27 * t + 16) / 116;
    }

    /// <summary>CIEDE2000, the difference between two CIELAB colours as the eye judges it.</summary>
    private static float Difference((float L, float A, float B) one, (float L, float A, float B) other)
    {
        static float Rad(float degrees) => degrees * MathF.PI / 180;
        // Atan2 gives -180 to 180 degrees; this shifts it to 0 up to 360, so -90 becomes 270.
        // Grey, with both at 0, gets hue 0.
        static float Hue(float b, float a) => (MathF.Atan2(b, a) * 180 / MathF.PI + 360) % 360;
        // Runs from 0 for grey towards 1 for vivid colours and is about 0.71 at chroma 25.
        static float Seventh(float c) => MathF.Sqrt(MathF.Pow(c, 7) / (MathF.Pow(c, 7) + MathF.Pow(25, 7)));

        float meanChroma =
            (MathF.Sqrt(one.A * one.A + one.B * one.B) + MathF.Sqrt(other.A * other.A + other.B * other.B)) / 2;
        // Stretches the A axis by up to half for near-greys and hardly at all for vivid colours;
        // chroma and hue below use the stretched values.
        float g = 0.5f * (1 - Seventh(meanChroma));
        (float a1, float a2) = ((1 + g) * one.A, (1 + g) * other.A);
        (float c1, float c2) = (MathF.Sqrt(a1 * a1 + one.B * one.B), MathF.Sqrt(a2 * a2 + other.B * other.B));
        (float h1, float h2) = (Hue(one.B, a1), Hue(other.B, a2));

        // Takes the shorter way round the hue circle: from 350 to 10 the raw -340 becomes 20. A
        // grey has no hue, so the difference is then 0.
        float dh =
            c1 * c2 == 0 ? 0
            : h2 - h1 > 180 ? h2 - h1 - 360
            : h2 - h1 < -180 ? h2 - h1 + 360
            : h2 - h1;
        float dL = other.L - one.L;
        float dC = c2 - c1;
        // Turns the hue angle into a distance, scaled by both chromas, so it can be combined with
        // dL and dC.
        float dH = 2 * MathF.Sqrt(c1 * c2) * MathF.Sin(Rad(dh / 2));

        float l = (one.L + other.L) / 2;
        float c = (c1 + c2) / 2;
        // The mean must also lie on the shorter arc: 350 and 10 give 0, and 10 and 340 give 355.
        // When one colour is grey its hue is 0, so the sum is simply the other's hue.
        float h =
            c1 * c2 == 0 ? h1 + h2
            : MathF.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2
            : h1 + h2 < 360 ? (h1 + h2 + 360) / 2
            : (h1 + h2 - 360) / 2;
        float t =
            1
            - 0.17f * MathF.Cos(Rad(h - 30))
            + 0.24f * MathF.Cos(Rad(2 * h))
            + 0.32f * MathF.Cos(Rad(3 * h + 6))
            - 0.20f * MathF.Cos(Rad(4 * h - 63));
        // The weights shrink differences the eye judges less keenly: sL is 1 at lightness 50 and
        // about 1.75 at 0 or 100, and sC grows with chroma.
        float sL = 1 + 0.015f * (l - 50) * (l - 50) / MathF.Sqrt(20 + (l - 50) * (l - 50));
        float sC = 1 + 0.045f * c;
        float sH = 1 + 0.015f * c * t;
        // Couples chroma and hue for vivid blues: the exponential peaks at hue 275 and fades away
        // from it, and the factor is near 0 for greys.
        float rT = -MathF.Sin(Rad(60 * MathF.Exp(-MathF.Pow((h - 275) / 25, 2)))) * 2 * Seventh(c);
        return MathF.Sqrt(
            (dL / sL) * (dL / sL) + (dC / sC) * (dC / sC) + (dH / sH) * (dH / sH) + rT * (dC / sC) * (dH / sH)
        );
    }
}
