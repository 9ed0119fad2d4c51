/*
 * Turns asset names into square shop pictures. The family methods look a name up in the tables of
 * balls, grounds or trails, answer null when it is unknown, and otherwise give Picture a callback
 * that draws on a canvas. Balls are painted by BallPicture and grounds by their own theme's
 * picture. A trail is a still of made-up particles whose sizes and colours come from the emitter
 * that the game itself uses, so a change to a trail shows here too.
 */
using SkiaSharp;

/// <summary>The shop's pictures of the ball sets, grounds and trails, painted from what the board itself uses.</summary>
public static class SkinPictures
{
    /// <summary>
    /// The fixed coordinates in the drawing code suppose this size, so changing it means placing
    /// everything anew.
    /// </summary>
    private const float Side = 240;

    private static readonly BallSkin Model = new("Stripe", Palette.Blue);

    /// <summary>The particle shader's shapes, within a square from -10 to 10.</summary>
    private static readonly Dictionary<ParticleLook, string> Shapes = new()
    {
        [ParticleLook.Disc] = "M-9 0A9 9 0 0 1 9 0A9 9 0 0 1-9 0Z",
        [ParticleLook.Sparkle] = "M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z",
        [ParticleLook.Heart] = "M0 8.5L-7.7 .7A5.2 5.2 0 0 1 0-6.3A5.2 5.2 0 0 1 7.7 .7Z",
        [ParticleLook.Leaf] = "M0-9.4A11.2 11.2 0 0 1 0 9.4A11.2 11.2 0 0 1 0-9.4Z",
        [ParticleLook.Bubble] =
            "M-9 0A9 9 0 0 1 9 0A9 9 0 0 1-9 0ZM-7 0A7 7 0 0 0 7 0A7 7 0 0 0-7 0ZM-4.6-3A2 2 0 0 1-.6-3A2 2 0 0 1-4.6-3Z",
    };

    [Asset("Texture/Ball")]
    private static SpriteAtlas Balls() => new("Texture/Ball");

    [Asset("Texture/Ground")]
    private static SpriteAtlas Grounds() => new("Texture/Ground");

    [Asset("Texture/Tail")]
    private static SpriteAtlas Trails() => new("Texture/Tail");

    /// <summary>Three balls of the set; which three varies from set to set, so that a page of them is colourful.</summary>
    [AssetFamily("Texture/Ball/")]
    private static object? BallSet(string name)
    {
        Ball table = DataTables.I.Get<Ball>();
        // Group names may hold spaces, while asset names leave them out.
        if (table.BallGroup.FirstOrDefault(group => group.name.Replace(" ", "") == name) is not { } set)
            return null;

        // Starts at a place that depends on the set's id and wraps around. For id 3 and 12 balls,
        // places 0, 1 and 3 give indices 3, 4 and 6. The three differ only if the set holds at
        // least four different balls, and an empty set would divide by zero. Paths must start with
        // the skin folder, which is cut off unchecked.
        BallSkin Skin(int place) =>
            BallSkin.Named(
                table.BallInfo[set.ball_ids[(set.id * 5 + place) % set.ball_ids.Length]].path[BallSkin.Folder.Length..]
            )!;

        return Picture(
            name,
            canvas =>
            {
                // The two smaller balls come first because the large one overlaps both.
                canvas.DrawBall(Skin(1), 64, 78, 54);
                canvas.DrawBall(Skin(3), 176, 78, 54);
                canvas.DrawBall(Skin(0), 120, 148, 72);
            }
        );
    }

    /// <summary>One ball skin alone, by its path, as the collection shows the ball that a set of parts makes.</summary>
    public static Sprite OfBall(string path) => Assets.Require<Sprite>(OneBallPath + path[BallSkin.Folder.Length..]);

    /// <summary>
    /// Shared by OfBall and the family below, so that the name asked for and the name answered
    /// cannot drift apart.
    /// </summary>
    private const string OneBallPath = "Texture/OneBall/";

    [AssetFamily(OneBallPath)]
    private static object? OneBall(string name) =>
        BallSkin.Named(name) is { } skin ? Picture(name, canvas => canvas.DrawBall(skin, 120, 112, 100)) : null;

    /// <summary>The board's top left corner with its scenery, and a ball on its way home.</summary>
    [AssetFamily("Texture/Ground/")]
    private static object? Ground(string name)
    {
        if (GroundTheme.Named(name) is not { } theme)
            return null;
        return Picture(
            name,
            canvas =>
            {
                const float Zoom = 0.58f;
                using var frame = new SKRoundRect(SKRect.Create(6, 6, Side - 12, Side - 12), 36);
                using (new SKAutoCanvasRestore(canvas))
                {
                    // The clip and the shift last only for this block; what follows is placed in
                    // the picture's own pixels and must stay inside the frame by itself.
                    canvas.ClipRoundRect(frame, antialias: true);
                    // Moves the ground up by 72.5 pixels, so that canvas height 125 meets the
                    // picture's top edge.
                    canvas.Translate(4, -125 * Zoom);
                    GroundTheme.Picture(name).Draw(canvas, CanvasFit.Width * Zoom, CanvasFit.Height * Zoom);
                }
                using SKPaint rim = BallPicture.Brush(Palette.Red.Base);
                using SKPaint strip = BallPicture.Brush(Palette.Red.Light);
                using SKPaint depths = BallPicture.Brush(Color.Hex(theme.Depths));
                // A lane with a 3 pixel rim above and below its strip. The ball hides its left end
                // and the hole its right, so they are drawn after it.
                canvas.DrawRect(76, 184, 110, 22, rim);
                canvas.DrawRect(76, 187, 110, 16, strip);
                canvas.DrawOval(190, 195, 25, 23, rim);
                canvas.DrawOval(190, 195, 19, 17, depths);
                canvas.DrawBall(Model with { Tone = Palette.Red }, 76, 190, 22);

                using SKPaint ink = Pen(Palette.Ink, 6);
                // The 6 pixel line straddles the frame's edge, 3 to each side, and covers the
                // border of the clipped scenery.
                canvas.DrawRoundRect(frame, ink);
            }
        );
    }

    [AssetFamily("Texture/Tail/")]
    private static object? Tail(string name)
    {
        if (Trail.Named(name) is { } trail)
            return Picture(name, canvas => DrawTrail(canvas, trail));
        // "NoTrail" has no entry among the trails, so it is caught here and shown as the ball
        // alone.
        return name == "NoTrail" ? Picture(name, canvas => canvas.DrawBall(Model, 120, 116, 62)) : null;
    }

    /// <summary>
    /// The trail's look must have an entry in Shapes, or the lookup throws.
    /// </summary>
    private static void DrawTrail(SKCanvas canvas, Trail trail)
    {
        const float Diameter = 96;
        ParticleEmitter emitter = trail.Emitter();
        using SKPath shape = SKPath.ParseSvgPathData(Shapes[trail.Look]);
        // Denser trails get more particles: 15 for Sparkle at 7 a unit, 29 for Flame at 16.
        int count = (int)(trail.PerUnit * 1.6f) + 4;
        // Goes from the oldest to the youngest, so that fresh particles cover old ones and the
        // ball, drawn last, covers them all.
        for (int i = count; i > 0; i--)
        {
            // With a life of 1 the age is also the fraction lived, at most 0.92. Colours and sizes
            // follow from the index instead of chance, so the picture is the same each time; 0.618
            // scatters the sizes, as in 0.618, 0.236, 0.854.
            var particle = new Particle
            {
                Life = 1,
                Age = 0.92f * i / count,
                Color = trail.Colors[i % trail.Colors.Length],
                Size = float.Lerp(trail.Size.Min, trail.Size.Max, i * 0.618f % 1),
            };
            float age = particle.Age;
            float aside = MathF.Sin(i * 2.4f) * trail.Scatter * (trail.Look == ParticleLook.Disc ? 24 : 50);
            using var restore = new SKAutoCanvasRestore(canvas);
            // The path starts by the ball at (168, 170) and bends up and left to about (51, 56) at
            // age 0.92. The sideways drift is added along (0.6, -0.8), a direction of length 1.
            canvas.Translate(
                168 - 205 * age + 85 * age * age + aside * 0.6f,
                170 - 50 * age - 80 * age * age - aside * 0.8f
            );
            canvas.RotateDegrees(MathF.Sin(i * 1.7f) * trail.Spin / 2);
            // Shapes are 20 units wide, so dividing by 20 makes a size of 1 as wide as the ball.
            // The floor of 0.26 keeps the oldest at about 25 pixels.
            canvas.Scale(Math.Max(emitter.SizeOf(particle), 0.26f) * Diameter / 20);
            using SKPaint paint = BallPicture.Brush(emitter.ColorOf(particle).WithAlpha(1));
            canvas.DrawPath(shape, paint);
        }
        canvas.DrawBall(Model, 178, 172, Diameter / 2);
    }

    private static SKPaint Pen(Color color, float width)
    {
        SKPaint pen = BallPicture.Brush(color);
        (pen.IsStroke, pen.StrokeWidth) = (true, width);
        return pen;
    }

    private static Sprite Picture(string name, Action<SKCanvas> draw) => new(name, new Vector2(Side), draw);
}
