/// <summary>
/// Checks how many particles an emitter makes, where they are, and how they are drawn. Each test
/// places an emitter on its own object, runs frames or seconds, and reads the live particles or the
/// built draw list.
/// </summary>
public class ParticleEmitterTests : EngineTest
{
    [Theory]
    [InlineData(false, 128, 15)]
    [InlineData(true, 128, 30)]
    [InlineData(true, 20, 20)]
    public void BurstsAndTheRateRepeatOnlyWhenLoopingAndStopAtTheCapacity(bool loops, int capacity, int expected)
    {
        ParticleEmitter emitter = Place(
            new()
            {
                Bursts = [(0f, 3), (0.5f, 2)],
                RatePerSecond = 10.2f,
                Life = 9,
                Loops = loops,
                Capacity = capacity,
            }
        );

        // Stops just short of 2 seconds. A single run gives 5 from bursts and 10 from the rate;
        // looping gives 10 and 20 (10.2 * 1.98 = 20.2). A life of 9 keeps particles from dying and
        // lowering the count.
        RunSeconds(1.98f);

        Assert.Equal(expected, emitter.Particles.Length);
        Assert.Equal(loops, emitter.IsEmitting);
    }

    [Fact]
    public void ATrailIsSpreadAlongTheWayButNotFromWhereItsPoolKeptIt()
    {
        ParticleEmitter trail = Place(
            new()
            {
                RatePerUnit = 2,
                Speed = 0,
                Loops = true,
            }
        );
        // This jump happens before the emitter's first frame and must leave no trail. Only the
        // move from 10 to 12 counts: 2 units at 2 per unit give four particles, 0.5 apart.
        trail.Transform.Position = new Vector3(10, 0, 0);
        RunFrames();
        trail.Transform.Position = new Vector3(12, 0, 0);
        RunFrames();

        Assert.Equal([10.5f, 11f, 11.5f, 12f], trail.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void ParticlesFallOutliveAStopAndLeaveTheGamesLuckAlone()
    {
        Rng.Seed(5);
        float luck = Rng.Value;
        // Seeding again rewinds the sequence, so the final draw equals luck only if the emitter
        // took nothing from Rng.
        Rng.Seed(5);
        ParticleEmitter emitter = Place(
            new()
            {
                Bursts = [(0f, 1)],
                Speed = 0,
                Life = (1.1f, 1.2f),
                Gravity = new Vector3(0, -10, 0),
            }
        );
        RunFrames();
        emitter.Stop();

        RunSeconds(1f);
        // Falling from rest for 1 second gives 10 * 1² / 2 = 5. The particle is still there
        // although the emitter was stopped.
        AssertNear(new Vector3(0, -5, 0), emitter.Particles[0].Position, 0.1f);
        // At 1.3 seconds even the longest life, 1.2, is over, and only then does playing end.
        RunSeconds(0.3f);
        Assert.False(emitter.IsPlaying);
        Assert.Equal(luck, Rng.Value);
    }

    [Fact]
    public void EmittersOfAnyLookShareOneDrawAndLocalParticlesMoveAlong()
    {
        new SceneObject("Camera").Add<Camera>();
        ParticleEmitter world = Place(
            new()
            {
                Bursts = [(0f, 1)],
                Speed = 0,
                Look = ParticleLook.Star,
            }
        );
        ParticleEmitter local = Place(
            new()
            {
                Bursts = [(0f, 1)],
                Speed = 0,
                Glow = 1,
                IsInWorldSpace = false,
            }
        );
        RunFrames();
        // Both particles already exist at the origin. The move carries the local one to z = 5 and
        // leaves the world one at 0.
        world.Transform.Position = local.Transform.Position = new Vector3(0, 0, 5);

        DrawList list = Drawing.Build();

        Assert.Equal(1, list.Draws.Length);
        Assert.Equal([0, 5], list.Instances.ToArray().Select(quad => quad.Z.W));
    }

    private static ParticleEmitter Place(ParticleEmitter emitter) => new SceneObject("Emitter").Add(emitter);
}
