/// <summary>What a ball has painted over its colour at a point of the unit sphere; clear where the colour shows.</summary>
public delegate Color BallPattern(Vector3 at);

/// <summary>The balls' patterns. A ball rolls about x, so none of them looks the same all round that axis.</summary>
public static class BallPatterns
{
    /// <summary>The width over which an edge is smoothed: about one texel of the wrapped picture.</summary>
    private const float Edge = 0.03f;

    private static readonly Color Milk = Color.Hex(0xfffaf0);
    private static readonly Color Night = Color.Hex(0x2a1850);
    /// <summary>
    /// Both axes are of unit length, so a dot product with a point is its signed distance from the
    /// plane through the centre. Neither may lie along x, where About would find no east.
    /// </summary>
    private static readonly Vector3 Slanted = new Vector3(0.55f, 0.08f, 0.83f).Unit;
    private static readonly Vector3 Aslant = new Vector3(0.35f, 0.85f, -0.4f).Unit;
    /// <summary>
    /// The order counts as well as the places: Comet sizes its craters by index, and Donut turns
    /// its sprinkles by it.
    /// </summary>
    private static readonly Vector3[] Dozen = Icosahedron();
    private static readonly Vector3[] Scattered = Sunflower(44);

    private static readonly Dictionary<string, BallPattern> All = new()
    {
        [nameof(Stripe)] = Stripe,
        [nameof(Dots)] = Dots,
        [nameof(Star)] = Star,
        [nameof(Swirl)] = Swirl,
        [nameof(Checker)] = Checker,
        [nameof(Ladybird)] = Ladybird,
        [nameof(Planet)] = Planet,
        [nameof(Melon)] = Melon,
        [nameof(Comet)] = Comet,
        [nameof(Nebula)] = Nebula,
        [nameof(Marble)] = Marble,
        [nameof(Donut)] = Donut,
        [nameof(Golden)] = Golden,
    };

    public static IEnumerable<string> Names => All.Keys;

    /// <summary>Null for a name that is no pattern's.</summary>
    public static BallPattern? Named(string name) => All.GetValueOrDefault(name);

    /// <summary>
    /// A band round the whole ball, reaching 0.2 to either side of the plane across Slanted.
    /// </summary>
    private static Color Stripe(Vector3 at) => Fill(Milk, 0.2f - MathF.Abs(Vector3.Dot(at, Slanted)));

    /// <summary>
    /// Neighbouring points of the dozen are about 1.05 apart, so discs of radius 0.26 stay well
    /// clear of each other.
    /// </summary>
    private static Color Dots(Vector3 at) => Fill(Milk, 0.26f - Nearest(Dozen, at).Distance);

    private static Color Star(Vector3 at) => Fill(Milk, InStar(OnFace(at), 0.56f));

    private static Color Swirl(Vector3 at)
    {
        (float around, float fromPole) = About(Aslant, at);
        // Three arms, turned further as the distance from the pole grows. The circles shrink
        // towards the poles, so the sine of that distance scales the value to keep the edges about
        // equally sharp; 0.05 keeps the factor above zero at the pole itself.
        return Fill(Milk, (MathF.Sin(around * 3 + fromPole * 4.2f) - 0.35f) * (MathF.Sin(fromPole) + 0.05f) / 4);
    }

    private static Color Checker(Vector3 at)
    {
        float across = Vector3.Dot(at, Slanted);
        float along = MathF.Sin(About(Slanted, at).Around * 7) / 7;
        // The sign picks the colour and the size is the distance to the nearer edge: along 0.1 and
        // across -0.2 give -0.1, a light square. Seven waves make 14 squares a row, in two rows.
        float inSquare = MathF.CopySign(Math.Min(MathF.Abs(along), MathF.Abs(across)), along * across);
        return Over(Fill(Night, inSquare), Milk).WithAlpha(Cover(0.36f - MathF.Abs(across)));
    }

    private static Color Ladybird(Vector3 at)
    {
        float spots = 0.21f - Nearest(Dozen, at).Distance;
        // The greatest of the three values joins the shapes: spots, a thin seam at x = 0, and a
        // head where z passes 0.55.
        Color shell = Fill(Night, Math.Max(Math.Max(spots, 0.035f - MathF.Abs(at.X)), at.Z - 0.55f));
        // Taking the absolute x mirrors the point, so one centre serves both eyes.
        float fromEye = Vector3.Distance(at with { X = MathF.Abs(at.X) }, new Vector3(0.28f, 0.56f, 0.78f));
        return Over(Fill(Night, 0.07f - fromEye), Over(Fill(Milk, 0.16f - fromEye), shell));
    }

    private static Color Planet(Vector3 at)
    {
        float height = Waves(at, 3.8f) - 0.34f;
        // The blue reaches 0.05 further than the green, so it shows as a rim along the coast, and
        // the ball's own colour is the sea.
        Color land = Over(Fill(Color.Hex(0x7be05a), height / 3), Fill(Palette.Blue.Light, height / 3 + 0.05f));
        // Height moves the caps' edge: at height 0.5 the ice begins at 0.86 instead of 0.9.
        return Over(Fill(Milk, MathF.Abs(at.Z) - 0.9f + height * 0.08f), land);
    }

    private static Color Melon(Vector3 at)
    {
        (float around, float fromPole) = About(Slanted, at);
        float stripe = MathF.Sin(around * 7 + MathF.Sin(fromPole * 15) * 0.55f) * MathF.Sin(fromPole) / 7;
        // Between -0.1 and 0.02 the ball's own colour shows. The stripe value peaks at 1/7 and
        // shrinks towards the poles, so the light streaks stay away from them.
        return Over(Fill(Color.Hex(0x17753a), stripe - 0.02f), Fill(Palette.Green.Light, -stripe - 0.1f));
    }

    private static Color Comet(Vector3 at)
    {
        (int crater, float distance) = Nearest(Dozen, at);
        // The index gives radii of 0.17, 0.24 and 0.31 in turn; the rim below is 0.055 wider.
        float inCrater = 0.17f + crater % 3 * 0.07f - distance;
        Color glow = Palette.Gold.Base.WithAlpha(Maths.Clamp01(Waves(at, 4)));
        return Over(Fill(Color.Hex(0xd1481a), inCrater), Over(Fill(Palette.Gold.Light, inCrater + 0.055f), glow));
    }

    private static Color Nebula(Vector3 at)
    {
        float gas = Waves(at, 3);
        // The cloud is clear where gas is 0, so the switch between the two colours there leaves no
        // hard line.
        Color cloud = (gas > 0 ? Palette.Pink.Base : Color.Hex(0x2c1a8a)).WithAlpha(
            Maths.Clamp01(MathF.Abs(gas) * 1.3f)
        );
        (int star, float distance) = Nearest(Scattered, at);
        return Over(Fill(Milk, 0.03f + star % 3 * 0.022f - distance), cloud);
    }

    private static Color Marble(Vector3 at)
    {
        float vein = MathF.Sin(Vector3.Dot(at, Slanted) * 6 + Waves(at, 2.6f) * 3);
        return Over(Fill(Milk, (vein - 0.72f) / 4), Fill(Palette.Teal.Dark, (-vein - 0.8f) / 4));
    }

    private static Color Donut(Vector3 at)
    {
        (float around, float fromPole) = About(Aslant, at);
        (int index, _) = Nearest(Scattered, at);
        Vector3 offset = at - Scattered[index];
        Vector3 lie = Vector3.Cross(Scattered[index], Dozen[index % Dozen.Length]).Unit;
        // Distance to a short segment, which makes a rod with round ends: lie touches the sphere
        // at the sprinkle's centre, the clamp keeps to 0.08 either way along it, and 0.045 is the
        // rod's radius.
        float inSprinkle = 0.045f - (offset - lie * Math.Clamp(Vector3.Dot(offset, lie), -0.08f, 0.08f)).Length();
        Color sprinkle = (index % 3) switch
        {
            0 => Milk,
            1 => Palette.Gold.Light,
            _ => Palette.Teal.Light,
        };
        // Joins the wavy-edged underside, from about 2 radians off the pole, with a ring round the
        // hole. It is laid over the sprinkles, so they show only on the icing.
        Color dough = Fill(
            Color.Hex(0xf0b566),
            Math.Max(fromPole - 2 + MathF.Sin(around * 7) * 0.12f, 0.33f - fromPole)
        );
        return Over(Fill(Color.Hex(0x8a4a2a), 0.2f - fromPole), Over(dough, Fill(sprinkle, inSprinkle)));
    }

    private static Color Golden(Vector3 at)
    {
        Vector2 onFace = OnFace(at);
        float inStar = InStar(onFace, 0.46f);
        // The same star grown by 0.05 leaves a dark outline round the light one; the second value
        // is a thin ring of radius 0.6.
        Color engraved = Fill(Color.Hex(0xe08a0a), Math.Max(inStar + 0.05f, 0.03f - MathF.Abs(onFace.Length() - 0.6f)));
        return Over(Fill(Color.Hex(0xfff6c0), inStar), engraved);
    }

    /// <summary>A shape in one colour, from how far inside its edge the point is.</summary>
    private static Color Fill(Color color, float inside) => color.WithAlpha(Cover(inside));

    /// <summary>
    /// Half covered right on the edge, full from 0.015 inside and clear from 0.015 outside.
    /// </summary>
    private static float Cover(float inside) => Maths.Clamp01(inside / Edge + 0.5f);

    private static Color Over(Color top, Color below)
    {
        float alpha = top.A + below.A * (1 - top.A);
        // The colour is weighted by the top's share of the joint alpha. Two clear layers would
        // divide by zero, so top is returned as it is.
        return alpha > 0 ? Color.Lerp(below, top, top.A / alpha).WithAlpha(alpha) : top;
    }

    /// <summary>The point as seen from the nearest of the six axes.</summary>
    private static Vector2 OnFace(Vector3 at)
    {
        Vector3 size = Vector3.Abs(at);
        // The axis's sign is dropped, so opposite sides share coordinates. A face reaches at least
        // 0.707 from its middle, so a star of radius 0.56 is not cut off.
        return size.Y >= Math.Max(size.X, size.Z) ? new(at.X, at.Z)
            : size.Z >= size.X ? new(at.X, at.Y)
            : new(at.Z, at.Y);
    }

    private static float InStar(Vector2 at, float radius)
    {
        const float Point = MathF.Tau / 5;
        (float sin, float cos) = MathF.SinCos(
            MathF.Abs(Maths.Wrap(MathF.Atan2(at.X, at.Y) + Point / 2, Point) - Point / 2)
        );
        // The angle is folded into half of one point, so a single straight edge serves all ten. It
        // runs from the tip at radius to an inner corner at about 0.57 of it, and the second value
        // rounds the tips off at 0.93.
        return Math.Min(0.52f * radius - at.Length() * (0.85f * sin + 0.52f * cos), radius * 0.93f - at.Length());
    }

    /// <summary>Longitude and distance from the pole, in radians, on a globe with that axis.</summary>
    private static (float Around, float FromPole) About(Vector3 axis, Vector3 at)
    {
        Vector3 east = Vector3.Cross(axis, Vector3.UnitX).Unit;
        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp.
        return (
            MathF.Atan2(Vector3.Dot(at, east), Vector3.Dot(at, Vector3.Cross(axis, east))),
            MathF.Acos(Math.Clamp(Vector3.Dot(at, axis), -1, 1))
        );
    }

    /// <summary>Smooth hills and hollows, from about -1 to 1.</summary>
    private static float Waves(Vector3 at, float frequency)
    {
        Vector3 point = at * frequency;
        // Each coordinate is shifted by a wave of another one, which bends the regular grid that
        // plain sines would show. The sum can reach 3 / 2.2, about 1.36, so callers clamp it where
        // it serves as alpha.
        Vector3 waves = Vector3.Sin(point + Vector3.Sin(new Vector3(point.Y + 1, point.Z + 2, point.X + 4) * 1.6f));
        return (waves.X + waves.Y + waves.Z) / 2.2f;
    }

    private static (int Index, float Distance) Nearest(Vector3[] points, Vector3 at)
    {
        (int nearest, float best) = (0, -1);
        for (int i = 0; i < points.Length; i++)
        {
            // For unit vectors the greatest dot product belongs to the nearest point, so the
            // distance is worked out just once, at the end. It is the straight line through the
            // ball, not the arc. The array must not be empty.
            float closeness = Vector3.Dot(points[i], at);
            if (closeness > best)
                (nearest, best) = (i, closeness);
        }
        return (nearest, Vector3.Distance(points[nearest], at));
    }

    private static Vector3[] Icosahedron()
    {
        // The four corners of a golden rectangle, laid in three planes at right angles, give the
        // twelve points.
        Vector2[] corners = [new(1, 1.618f), new(-1, 1.618f), new(1, -1.618f), new(-1, -1.618f)];
        return
        [
            .. corners.SelectMany<Vector2, Vector3>(corner =>
                [
                    new Vector3(corner, 0).Unit,
                    new Vector3(0, corner.X, corner.Y).Unit,
                    new Vector3(corner.Y, 0, corner.X).Unit,
                ]
            ),
        ];
    }

    private static Vector3[] Sunflower(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Equal steps in height cut the sphere into bands of equal area, and the
                    // golden angle of 2.39996 radians keeps neighbours from lining up. With 44
                    // points y runs from 0.977 to -0.977, so none sits on a pole.
                    float y = 1 - (i + 0.5f) * 2 / count;
                    (float sin, float cos) = MathF.SinCos(i * 2.39996f);
                    float ring = MathF.Sqrt(1 - y * y);
                    return new Vector3(cos * ring, y, sin * ring);
                }),
        ];
}
