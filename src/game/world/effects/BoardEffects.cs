/// <summary>The burst when a ball drops into its hole, the flash of a crash, and the shimmer around a ball that is phased.</summary>
public static class BoardEffects
{
    [Template("Effect/Fx_HoleIn")]
    private static SceneObject HoleIn()
    {
        (SceneObject root, SceneObject burst) = Burst("Fx_HoleIn", 1.1f);
        burst.Add(Swelling(ParticleLook.Ring, 0.4f, 2.7f, [Palette.Gold.Base, Palette.Gold.Light.WithAlpha(0)]));
        burst.Add(Spray(ParticleLook.Star, 7, (0.4f, 0.6f), [Palette.Gold.Base, Palette.Orange.Base]));
        burst.Add(Spray(ParticleLook.Confetti, 12, (0.22f, 0.32f), [.. Palette.Bright.Select(tone => tone.Base)]));
        return root;
    }

    /// <summary>Where a rolling ball crashes: a white flash, a ring that flies out, and stars and shards thrown wide.</summary>
    [Template("Effect/Fx_Hit")]
    private static SceneObject Hit()
    {
        (SceneObject root, SceneObject burst) = Burst("Fx_Hit", 0.9f);
        burst.Add(
            Swelling(
                ParticleLook.Soft,
                0.22f,
                2.4f,
                [Color.White, Palette.Gold.Light, Palette.Orange.Base.WithAlpha(0)]
            )
        );
        burst.Add(
            Swelling(ParticleLook.Ring, 0.35f, 3.2f, [Color.White, Palette.Orange.Base, Palette.Red.Base.WithAlpha(0)])
        );
        burst.Add(Spray(ParticleLook.Star, 8, (0.45f, 0.7f), [Color.White, Palette.Gold.Base, Palette.Orange.Base]));
        burst.Add(Spray(ParticleLook.Disc, 10, (0.14f, 0.24f), [Palette.Ink, Palette.Red.Base, Color.White]));
        return root;
    }

    /// <summary>A pooled effect that lives so long, and the part of it that its particles burst from.</summary>
    private static (SceneObject Root, SceneObject Burst) Burst(string name, float live)
    {
        var root = new SceneObject(name);
        root.Add(new PoolNode { live = live });
        // It is played on the ground, which would cut off the lower half of whatever faces the camera.
        return (root, root.Part("Burst", new(0, 0.9f, -0.42f)));
    }

    /// <summary>One particle that swells where it is and fades through the colours.</summary>
    private static ParticleEmitter Swelling(ParticleLook look, float life, float size, Color[] colors) =>
        new()
        {
            Capacity = 1,
            Bursts = [(0, 1)],
            Look = look,
            Life = life,
            Speed = 0,
            Size = size,
            SizeOverLife = ParticleCurves.Swell,
            ColorOverLife = colors,
        };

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
