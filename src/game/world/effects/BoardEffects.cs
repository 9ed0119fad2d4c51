/// <summary>The burst when a ball drops into its hole, the flash of a crash, and the shimmer around a ball that is phased.</summary>
public static class BoardEffects
{
    [Template("Effect/Fx_HoleIn")]
    private static SceneObject HoleIn()
    {
        var root = new SceneObject("Fx_HoleIn");
        root.Add(new PoolNode { live = 1.1f });

        // It is played on the ground, which would cut off the lower half of whatever faces the camera.
        SceneObject burst = root.Part("Burst", new(0, 0.9f, -0.42f));
        burst.Add(
            new ParticleEmitter
            {
                Capacity = 1,
                Bursts = [(0, 1)],
                Look = ParticleLook.Ring,
                Life = 0.4f,
                Speed = 0,
                Size = 2.7f,
                SizeOverLife = ParticleCurves.Swell,
                ColorOverLife = [Palette.Gold.Base, Palette.Gold.Light.WithAlpha(0)],
            }
        );
        burst.Add(Spray(ParticleLook.Star, 7, (0.4f, 0.6f), [Palette.Gold.Base, Palette.Orange.Base]));
        burst.Add(Spray(ParticleLook.Confetti, 12, (0.22f, 0.32f), [.. Palette.Bright.Select(tone => tone.Base)]));
        return root;
    }

    /// <summary>Where a rolling ball crashes: a white flash, a ring that flies out, and stars and shards thrown wide.</summary>
    [Template("Effect/Fx_Hit")]
    private static SceneObject Hit()
    {
        var root = new SceneObject("Fx_Hit");
        root.Add(new PoolNode { live = 0.9f });

        // Raised toward the camera, as the hole's burst is, so that the ground cuts nothing off.
        SceneObject burst = root.Part("Burst", new(0, 0.9f, -0.42f));
        burst.Add(
            new ParticleEmitter
            {
                Capacity = 1,
                Bursts = [(0, 1)],
                Look = ParticleLook.Soft,
                Life = 0.22f,
                Speed = 0,
                Size = 2.4f,
                SizeOverLife = ParticleCurves.Swell,
                ColorOverLife = [Color.White, Palette.Gold.Light, Palette.Orange.Base.WithAlpha(0)],
            }
        );
        burst.Add(
            new ParticleEmitter
            {
                Capacity = 1,
                Bursts = [(0, 1)],
                Look = ParticleLook.Ring,
                Life = 0.35f,
                Speed = 0,
                Size = 3.2f,
                SizeOverLife = ParticleCurves.Swell,
                ColorOverLife = [Color.White, Palette.Orange.Base, Palette.Red.Base.WithAlpha(0)],
            }
        );
        burst.Add(Spray(ParticleLook.Star, 8, (0.45f, 0.7f), [Color.White, Palette.Gold.Base, Palette.Orange.Base]));
        burst.Add(Spray(ParticleLook.Disc, 10, (0.14f, 0.24f), [Palette.Ink, Palette.Red.Base, Color.White]));
        return root;
    }

    [Template("Effect/Fx_Phase")]
    private static SceneObject Phase()
    {
        var root = new SceneObject("Fx_Phase");
        root.Add(new PoolNode { live = 0 });
        root.Add(
            new ParticleEmitter
            {
                Loops = true,
                Duration = 0.4f,
                Capacity = 4,
                Bursts = [(0, 1)],
                IsInWorldSpace = false,
                Look = ParticleLook.Bubble,
                StartColor = Palette.Violet.Base,
                Life = 1.1f,
                Speed = 0,
                Size = 1.9f,
                SizeOverLife = ParticleCurves.Swell,
            }
        );
        root.Add(
            new ParticleEmitter
            {
                Loops = true,
                Capacity = 24,
                RatePerSecond = 9,
                RatePerUnit = 2,
                Shape = EmitterShape.Sphere(0.65f),
                Look = ParticleLook.Sparkle,
                Palette = [Color.White, Palette.Violet.Base, Palette.Teal.Base],
                Life = (0.5f, 0.8f),
                Speed = 0.4f,
                Size = (0.3f, 0.55f),
                SizeOverLife = ParticleCurves.Twinkle,
            }
        );
        return root;
    }

    private static ParticleEmitter Spray(ParticleLook look, int count, Between size, Color[] colors) =>
        new()
        {
            Capacity = count,
            Bursts = [(0, count)],
            Shape = EmitterShape.Ring(0.4f, 30),
            Look = look,
            Palette = colors,
            Life = (0.55f, 0.85f),
            Speed = (4, 7),
            Drag = 4.5f,
            Gravity = new(0, -3, 0),
            Size = size,
            Angle = (0, 360),
            Spin = (-300, 300),
            SizeOverLife = ParticleCurves.Dwindle,
        };
}
