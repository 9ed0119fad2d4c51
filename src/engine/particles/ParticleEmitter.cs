namespace Rollhome.Engine;

/// <summary>
/// Throws out small flat pictures that face the camera: in bursts, over time or along its way.
/// Emitters that keep the default material are all drawn in one call, whatever their look.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] particles = [];
    private Random random = null!;
    private int count;
    private float time;
    private float owed;
    private Vector3 lastPosition;

    public bool PlaysWhenActivated { get; set; } = true;
    public bool Loops { get; set; }

    /// <summary>Seconds of one round of emitting.</summary>
    public float Duration { get; set; } = 1f;

    public bool UsesRealTime { get; set; }
    public int Capacity { get; set; } = 128;

    /// <summary>Particles thrown out at once, at times within each round.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    public float RatePerSecond { get; set; }

    /// <summary>Particles for each unit that the emitter moves.</summary>
    public float RatePerUnit { get; set; }

    public float RateMultiplier { get; set; } = 1f;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere(0f);

    /// <summary>Whether particles stay where they were thrown, or move along with the emitter.</summary>
    public bool IsInWorldSpace { get; set; } = true;

    public Between Life { get; set; } = 1f;
    public Between Speed { get; set; } = 1f;
    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>With <see cref="BlendsStartColors"/>, each particle is born somewhere between the start colour and this.</summary>
    public Color OtherStartColor { get; set; } = Color.White;

    public bool BlendsStartColors { get; set; }

    /// <summary>If there are any, each particle is born in one of these, times the start colour.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Evenly spaced stops that multiply a particle's colour as it ages; by default it fades at the end.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0f)];

    /// <summary>Multiplies a particle's size, over its life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    public ParticleLook Look { get; set; }

    /// <summary>From 0, covering what is behind like paint, to 1, adding to it like light.</summary>
    public float Glow { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts a round from its beginning; living particles stay.</summary>
    public void Play()
    {
        IsEmitting = true;
        time = owed = 0f;
        lastPosition = new Vector3(float.NaN);
    }

    /// <summary>Stops emitting; living particles live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        for (int i = 0; i < amount; i++)
            Spawn(Vector3.Zero);
    }

    public Color ColorOf(in Particle particle)
    {
        if (ColorOverLife.Length == 0)
            return particle.Color * Tint;
        float place = particle.Progress * (ColorOverLife.Length - 1);
        int stop = (int)place;
        Color aged = Color.Lerp(
            ColorOverLife[stop],
            ColorOverLife[Math.Min(stop + 1, ColorOverLife.Length - 1)],
            place - stop
        );
        return particle.Color * aged * Tint;
    }

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1f);

    internal override void Submit(CameraView view)
    {
        if (count == 0 || Material is null)
            return;
        Span<DrawInstance> quads = view.AddQuads(Material, Order, Transform.Position, count);
        float scale = MathF.Abs(Transform.WorldScale.X);
        for (int i = 0; i < count; i++)
        {
            ref Particle particle = ref particles[i];
            Vector3 center = IsInWorldSpace ? particle.Position : Transform.PointToWorld(particle.Position);
            (float sin, float cos) = float.SinCosPi(particle.Angle / 180f);
            float size = SizeOf(particle) * scale;
            Vector3 right = (view.Right * cos + view.Up * sin) * size;
            Vector3 up = (view.Up * cos - view.Right * sin) * size;
            if (Look == ParticleLook.Confetti)
                up *= 0.2f + 0.8f * MathF.Abs(float.CosPi(particle.Angle / 70f));
            Vector4 color = (ColorOf(particle) * Material.Color).ToVector();
            quads[i] = new DrawInstance(view.Place(center, right, up), color, new Vector4((int)Look, Glow, 0, 0));
        }
    }

    protected override void Attached()
    {
        Material ??= Material.Shared("Particle");
        // Its own generator: how many sparks fly must not change the game's luck.
        random = new Random(Owner.Id);
    }

    protected override void Created() => MakeRoom();

    protected override void Activated()
    {
        base.Activated();
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Stop();
        Clear();
    }

    protected override void LateFrame()
    {
        float delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (count > 0)
            Age(delta);
        if (IsEmitting && delta > 0f)
            EmitFor(delta);
    }

    private void Age(float delta)
    {
        float slowing = MathF.Exp(-Drag * delta);
        int kept = 0;
        foreach (ref Particle particle in particles.AsSpan(0, count))
        {
            particle.Age += delta;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particles[kept++] = particle;
        }
        count = kept;
    }

    private void EmitFor(float delta)
    {
        // The first frame has no way behind it: a pooled emitter is put in place after it starts to play.
        Vector3 way = float.IsNaN(lastPosition.X) ? Vector3.Zero : Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        owed += (RatePerSecond * delta + RatePerUnit * way.Length()) * RateMultiplier;
        int due = Math.Min((int)owed, Capacity);
        owed %= 1f;
        for (int i = due - 1; i >= 0; i--)
            Spawn(-way * i / due);

        BurstBetween(time, time + delta);
        time += delta;
        if (time < Duration)
            return;
        IsEmitting = Loops;
        time = Duration > 0f ? time % Duration : 0f;
        if (Loops)
            BurstBetween(0f, time);
    }

    private void BurstBetween(float from, float to)
    {
        foreach ((float at, int amount) in Bursts)
        {
            if (at >= from && at < to)
                Emit(amount);
        }
    }

    private void MakeRoom()
    {
        if (particles.Length < Capacity)
            Array.Resize(ref particles, Capacity);
    }

    private void Spawn(Vector3 worldOffset)
    {
        if (count >= Capacity)
            return;
        MakeRoom();
        (Vector3 position, Vector3 direction) = Shape.Pick(random);
        Vector3 velocity = direction * Speed.Pick(random);
        Color color = BlendsStartColors ? Color.Lerp(StartColor, OtherStartColor, random.NextSingle()) : StartColor;
        particles[count++] = new Particle
        {
            Position = IsInWorldSpace ? Transform.PointToWorld(position) + worldOffset : position,
            Velocity = IsInWorldSpace ? Vector3.TransformNormal(velocity, Transform.LocalToWorld) : velocity,
            Color = Palette.Length > 0 ? color * Palette[random.Next(Palette.Length)] : color,
            Life = Math.Max(Life.Pick(random), 1e-3f),
            Size = Size.Pick(random),
            Angle = Angle.Pick(random),
            Spin = Spin.Pick(random),
        };
    }
}
