/// <summary>The sky behind the idle-ball islands. It takes each stage's colours in turn, and clouds drift across it.</summary>
public static class IdleSky
{
    private const float Height = 20;
    private const float Distance = 24;

    /// <summary>How far it goes on past the ends of the row.</summary>
    private const float Overhang = 20;

    /// <summary>
    /// Needs at least one island, with slots on the last one, and slot places that rise along the
    /// whole row, since each strip's width is the gap to the next stop.
    /// </summary>
    public static void Add(SceneObject row, IReadOnlyList<(IdleStage Stage, float[] Slots)> islands)
    {
        SceneObject sky = row.AddChild("Sky");
        sky.Transform.LocalEuler = new(IdleBallManager.Pitch, 0, 0);
        // Forward and Up follow the tilt, so the angle must be set first.
        sky.Transform.LocalPosition = sky.Transform.Forward * Distance + sky.Transform.Up * 0.8f;

        (float X, IdleStage Stage)[] stops =
        [
            (-Overhang, islands[0].Stage),
            .. islands.SelectMany(island => island.Slots.Select(x => (x, island.Stage))),
            (islands[^1].Slots[^1] + Overhang, islands[^1].Stage),
        ];
        var wash = new MeshBuilder();
        // Slots at 0 and 8 give stops -20, 0, 8 and 28, hence strips 20, 8 and 20 wide.
        foreach (var (left, right) in stops.Zip(stops.Skip(1)))
        {
            float middle = (left.X + right.X) / 2;
            wash.Add(Mesh.Quad)
                .Scaled(right.X - left.X, Height, 1)
                .At(middle, 0, 0)
                .Painted(corner =>
                {
                    // Neighbouring strips take the same stage at the stop they share, so their
                    // colours meet without a seam.
                    IdleStage stage = corner.X < middle ? left.Stage : right.Stage;
                    return corner.Y > 0 ? stage.SkyTop : stage.SkyBottom;
                });
        }
        sky.AddMesh(wash.Build(), Material.Shared("Unlit"));

        Mesh cloud = Cloud();
        // The second stop from the end is the last real slot; with it at 8, i runs from 0 to 5.
        for (int i = 0; i * 3.3f < stops[^2].X + 10; i++)
        {
            var home = new Vector3(i * 3.3f - 4.4f, (i % 2 == 0 ? 6.3f : -8.6f) + i % 3 * 0.7f, -2);
            SceneObject puff = sky.Part("Cloud", home);
            // The factor i * 7 % 4 runs 0, 3, 2, 1, giving scales 0.8, 1.22, 1.08 and 0.94.
            puff.Transform.LocalScale = new(0.8f + i * 7 % 4 * 0.14f);
            puff.AddMesh(cloud, Material.Shared("Unlit"));
            puff.LerpLoop(7 + i % 4).With(puff.LerpMove(home, home + Vector3.UnitX).Eased(Ease.InOutSine));
        }
    }

    private static Mesh Cloud()
    {
        var mesh = new MeshBuilder();
        foreach ((float x, float radius) in new[] { (-1.3f, 0.55f), (-0.45f, 0.95f), (0.6f, 0.75f), (1.35f, 0.48f) })
        {
            // The largest disc spans heights -0.19 to 1.71, which the blend maps to about 0 to 1.
            mesh.Disc(radius, Color.White, segments: 32)
                .Turned(-90, 0, 0)
                .At(x, radius * 0.8f, 0)
                .Painted(point => Color.Lerp(Color.Hex(0xe2ebff), Color.White, (point.Y + 0.2f) / 1.9f));
        }
        return mesh.Build();
    }
}
