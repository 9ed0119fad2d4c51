/// <summary>Paper thrown up from both sides of its rectangle, which then flutters down. All of it is one mesh.</summary>
public sealed class ConfettiBurst : Graphic, IEntrance
{
    private const float Lifetime = 3.6f;
    private const float FadeSeconds = 0.8f;
    private const float Drag = 3;

    /// <summary>
    /// Half the width and height, so a quad from -HalfScrap to HalfScrap is 34 by 22 and has its
    /// middle at the origin.
    /// </summary>
    private static readonly Vector2 HalfScrap = new(17, 11);

    private readonly Scrap[] scraps = new Scrap[110];
    private Sprite paper = null!;
    /// <summary>
    /// Starting at Lifetime means idle: nothing moves or is drawn until Throw sets it to 0.
    /// </summary>
    private float age = Lifetime;

    /// <summary>Whether it is thrown each time it appears.</summary>
    public bool ThrowsOnShow { get; set; } = true;

    public void Throw()
    {
        for (int i = 0; i < scraps.Length; i++)
        {
            // Even scraps start on the left and odd ones on the right; Reach takes the opposite
            // sign, so both sides fly inwards.
            float side = i % 2 == 0 ? -1 : 1;
            Tone tone = Palette.Bright[Rng.Range(0, Palette.Bright.Count)];
            scraps[i] = new Scrap(
                side,
                Reach: new Vector2(-side * Rng.Range(60f, 860f), Rng.Range(350f, 1450f)),
                FallSpeed: Rng.Range(230f, 400f),
                Spin: Rng.Range(4f, 10f) * side,
                i % 3 == 0 ? tone.Light : tone.Base
            );
        }
        age = 0;
    }

    public void Enter()
    {
        if (ThrowsOnShow)
            Throw();
    }

    protected override void Attached() => (CatchesPointer, paper) = (false, Kit.Art("Art/Kit/Confetti"));

    protected override void Activated() => Enter();

    protected override void Frame()
    {
        if (age >= Lifetime)
            return;
        age += Clock.RealDelta;
        // Also runs on the step that reaches Lifetime, so that BuildMesh leaves the mesh without
        // scraps.
        MarkDirty();
    }

    protected override void BuildMesh(GraphicMesh mesh)
    {
        Raster raster = RasterOf(paper, Vector2.One);
        mesh.Texture = raster.Texture;
        if (age >= Lifetime)
            return;
        // The share of Reach covered, slowing under drag: 0 at the start, about 0.95 after one
        // second.
        float flown = 1 - MathF.Exp(-Drag * age);
        // Opaque until 2.8 seconds, then fading evenly: 0.5 at 3.2, 0 at 3.6.
        float alpha = Maths.Clamp01((Lifetime - age) / FadeSeconds);
        foreach (Scrap scrap in scraps)
        {
            float angle = scrap.Spin * age;
            var start = new Vector2(scrap.Side * this.Rect.Width / 2, -200);
            // The fall is the integral of flown, so its speed grows from 0 towards FallSpeed: at
            // 300, about 205 down after one second.
            var drift = new Vector2(26 * MathF.Sin(angle / 2), -scrap.FallSpeed * (age - flown / Drag));
            // Squashing one axis reads as the scrap tumbling over.
            Matrix3x2 pose =
                Matrix3x2.CreateScale(1, MathF.Cos(angle * 1.3f))
                * Matrix3x2.CreateRotation(angle / 2)
                * Matrix3x2.CreateTranslation(start + scrap.Reach * flown + drift);
            mesh.AddQuad(-HalfScrap, HalfScrap, scrap.Color.WithAlpha(alpha), raster.UvMin, raster.UvMax);
            // Poses the four corners just added; squash and turn must precede the translation to
            // act about the scrap's own middle.
            foreach (ref GraphicVertex corner in mesh.Vertices[^4..])
                corner.Position = Vector2.Transform(corner.Position, pose);
        }
    }

    private readonly record struct Scrap(float Side, Vector2 Reach, float FallSpeed, float Spin, Color Color);
}
