/// <summary>
/// What stands around the idle-ball slots. Places are relative to a slot, whose mat covers x from -3.2 to 3.2 and z
/// from -5.6 to 4.8: tall things stand behind it, small ones beside it.
/// </summary>
public static class IdleScenery
{
    private static readonly Color Wood = Color.Hex(0xb9783f);
    private static readonly Color Leaf = Color.Hex(0x4fbf4a);
    private static readonly Color Pine = Color.Hex(0x2fa585);

    /// <summary>Free spots along both sides of the mat.</summary>
    private static readonly Vector3[] Verge =
    [
        new(-3.6f, 0, -4.2f),
        new(3.55f, 0, -3),
        new(-3.55f, 0, -1.6f),
        new(3.6f, 0, -0.2f),
        new(-3.6f, 0, 1.4f),
        new(3.55f, 0, 2.6f),
    ];

    public static void Garden(MeshBuilder mesh, int slot)
    {
        // Even slots have the trees on the left and the house on the right, and odd slots the
        // reverse, so neighbours differ.
        float side = slot % 2 == 0 ? 1 : -1;
        Tree(mesh, new(-2.9f * side, 0, 6.5f), 1.1f, Leaf);
        Tree(mesh, new(-1.1f * side, 0, 7.2f), 0.8f, slot % 2 == 0 ? Palette.Pink.Light : Palette.Orange.Light);
        House(mesh, new(2.2f * side, 0, 6.7f), Palette.Cream.Base, slot % 2 == 0 ? Palette.Red : Palette.Blue);
        foreach ((int i, Vector3 spot) in Verge.Index())
        {
            // Spots 2 and 5 get a bush, sunk a little into the ground. The other four get flowers:
            // white on 0 and 4, pink on 1 and 3.
            if (i % 3 == 2)
                mesh.Sphere(0.45f, Leaf, 12).At(spot + Vector3.Up * 0.25f);
            else
                Flower(mesh, spot, i % 2 == 0 ? Color.White : Palette.Pink.Base);
        }
    }

    public static void Seaside(MeshBuilder mesh, int slot)
    {
        // The white slab is 0.3 larger than the water both ways, which leaves a rim of 0.15 all
        // round. The water lies 0.03 higher, so the two faces do not coincide.
        mesh.Slab(new(6.6f, 0.06f, 2.9f), 1.3f, 0.02f, Color.White).At(0, 0.02f, 6.5f);
        mesh.Slab(new(6.3f, 0.06f, 2.6f), 1.2f, 0.02f, Color.Hex(0x4fd0f0)).At(0, 0.05f, 6.5f);
        Palm(mesh, new(-3.5f, 0, 5.2f));
        if (slot % 2 == 0)
            Lighthouse(mesh, new(2.9f, 0, 6.2f));
        else
            House(mesh, new(2.3f, 0, 6.5f), Palette.Teal.Light, Palette.Orange);
        // A step of 3 through 8 colours meets each before repeating: slots 0 to 7 take 4, 7, 2, 5,
        // 0, 3, 6, 1. Bright must hold at least eight tones.
        mesh.Torus(0.42f, 0.18f, Palette.Bright[(slot * 3 + 4) % 8].Base, 16).At(-1.5f, 0.15f, 7);
        foreach ((int i, Vector3 spot) in Verge.Index())
        {
            // Spots 2 and 5 get a pink and a blue parasol. The others get a star, raised by half
            // its thickness and turned by its index so that no two lie alike.
            if (i % 3 == 2)
                Parasol(mesh, spot, i % 2 == 0 ? Palette.Pink : Palette.Blue);
            else
                mesh.Extrude(MeshBuilder.Star(5, 0.38f, 0.18f), 0.14f, Palette.Bright[3 + i % 2].Base, 0.04f)
                    .Turned(0, i * 25, 0)
                    .At(spot + Vector3.Up * 0.07f);
        }
    }

    public static void Summit(MeshBuilder mesh, int slot)
    {
        // Only the two peaks swap sides from slot to slot; the tall fir stays on the left.
        float side = slot % 2 == 0 ? 1 : -1;
        Peak(mesh, new(1.7f * side, 0, 6.4f), 1.7f, 3.9f);
        Peak(mesh, new(-1.2f * side, 0, 6.7f), 1.35f, 2.9f);
        Fir(mesh, new(-3.3f, 0, 5.4f), 1.15f);
        foreach ((int i, Vector3 spot) in Verge.Index())
        {
            // Spot 1 has the snowman, 2 and 4 small firs, and 0, 3 and 5 a leaning five-sided
            // spike.
            if (i == 1)
                Snowman(mesh, spot);
            else if (i is 2 or 4)
                Fir(mesh, spot, 0.5f);
            else
                mesh.Cone(0.26f, 0.9f, Palette.Teal.Light, segments: 5).Turned(0, 0, 10).At(spot + Vector3.Up * 0.4f);
        }
    }

    /// <summary>Planks over the gap to the left of an island's edge.</summary>
    public static void Bridge(MeshBuilder mesh, float edge)
    {
        // Plank centres run from edge + 0.1 to edge - 1.9. At 0.44 wide and 0.5 apart they leave
        // slits of 0.06.
        for (int i = 0; i < 5; i++)
            mesh.Box(new(0.44f, 0.16f, 2), 0.05f, Color.Hex(0xe3ac6e)).At(edge + 0.1f - i * 0.5f, 0.1f, -1);
        foreach (float z in new[] { -2f, 0 })
        {
            // The rails run along the two long sides of the planks, which cover z from -2 to 0,
            // and reach 0.1 past the post centres at either end.
            mesh.Box(new(2.5f, 0.12f, 0.12f), 0.04f, Wood).At(edge - 0.9f, 0.75f, z);
            foreach (float x in new[] { edge + 0.25f, edge - 2.05f })
                mesh.Cylinder(0.12f, 1, Wood, 0.04f, 8).At(x, 0.5f, z);
        }
    }

    /// <summary>
    /// The point given is the foot of the trunk, and each offset is multiplied by size, so a scaled
    /// tree still stands on the ground with its crown overlapping the trunk.
    /// </summary>
    private static void Tree(MeshBuilder mesh, Vector3 at, float size, Color crown)
    {
        mesh.Cylinder(0.2f * size, 1.4f * size, Wood, segments: 8).At(at + Vector3.Up * 0.7f * size);
        mesh.Sphere(0.9f * size, crown).At(at + Vector3.Up * 2.1f * size);
        mesh.Sphere(0.6f * size, crown).At(at + new Vector3(-0.65f, 1.55f, -0.25f) * size);
        mesh.Sphere(0.55f * size, crown).At(at + new Vector3(0.65f, 1.6f, -0.3f) * size);
    }

    private static void Flower(MeshBuilder mesh, Vector3 at, Color petals)
    {
        mesh.Cylinder(0.04f, 0.4f, Leaf, segments: 6).At(at + Vector3.Up * 0.2f);
        // Each petal is moved out from the centre before it is turned, so the 72 degree steps
        // carry five of them round a ring. Turned first, they would all land on one spot.
        for (int i = 0; i < 5; i++)
            mesh.Sphere(0.13f, petals, 8).At(0.19f, 0, 0).Turned(0, i * 72, 0).At(at + Vector3.Up * 0.42f);
        mesh.Sphere(0.12f, Palette.Gold.Base, 8).At(at + Vector3.Up * 0.5f);
    }

    private static void House(MeshBuilder mesh, Vector3 at, Color walls, Tone roof)
    {
        mesh.Box(new(2.1f, 1.6f, 1.6f), 0.08f, walls).At(at + Vector3.Up * 0.8f);
        // The outline is extruded lying flat, and the quarter turn stands the gable up. It is 2.7
        // wide over walls of 2.1, for eaves of 0.3, and starts 0.05 below the wall tops to leave
        // no gap.
        mesh.Extrude([new(-1.35f, 0), new(1.35f, 0), new(0, 1.15f)], 1.8f, roof.Base, 0.06f)
            .Turned(-90, 0, 0)
            .At(at + Vector3.Up * 1.55f);
        // Door and window are on the -z side, which faces the camera.
        mesh.Box(new(0.5f, 0.95f, 0.1f), 0.04f, Wood).At(at + new Vector3(-0.45f, 0.48f, -0.8f));
        mesh.Box(new(0.55f, 0.55f, 0.1f), 0.04f, Palette.Blue.Light).At(at + new Vector3(0.45f, 0.85f, -0.8f));
        mesh.Box(new(0.34f, 0.8f, 0.34f), 0.05f, walls).At(at + new Vector3(0.7f, 2.3f, 0));
    }

    private static void Palm(MeshBuilder mesh, Vector3 at)
    {
        // The sideways shift grows with the square of i, from 0 to 0.45, which bends the trunk.
        // Sections 0.6 high stand 0.55 apart, so they overlap.
        for (int i = 0; i < 6; i++)
            mesh.Cone(0.17f, 0.6f, Wood, 0.24f, 8).At(at + new Vector3(0.018f * i * i, 0.3f + i * 0.55f, 0));
        for (int i = 0; i < 7; i++)
        {
            // Order matters: the ball is flattened into a leaf, moved out until its inner end is
            // near the middle, tipped down by 16 degrees, and only then turned to its share of the
            // circle.
            mesh.Sphere(1, Leaf, 10)
                .Scaled(0.8f, 0.1f, 0.27f)
                .At(0.75f, 0, 0)
                .Turned(0, 0, -16)
                .Turned(0, i * 360f / 7, 0)
                .At(at + new Vector3(0.5f, 3.5f, 0));
        }
    }

    private static void Lighthouse(MeshBuilder mesh, Vector3 at)
    {
        mesh.Cylinder(0.95f, 0.3f, Palette.Grey.Light, 0.1f).At(at + Vector3.Up * 0.15f);
        for (int i = 0; i < 4; i++)
        {
            // Each section's top radius equals the next one's base, as 0.72 - 0.07 = 0.65, so the
            // tower tapers without steps. The four fill heights 0.3 to 2.7, from the top of the
            // foot to the bottom of the lamp.
            mesh.Cone(0.72f - i * 0.07f, 0.6f, i % 2 == 0 ? Palette.Red.Base : Color.White, 0.65f - i * 0.07f)
                .At(at + Vector3.Up * (0.6f + i * 0.6f));
        }
        mesh.Cylinder(0.36f, 0.6f, Palette.Gold.Light).At(at + Vector3.Up * 3);
        mesh.Cone(0.52f, 0.55f, Palette.Red.Base).At(at + Vector3.Up * 3.55f);
    }

    private static void Parasol(MeshBuilder mesh, Vector3 at, Tone tone)
    {
        mesh.Cylinder(0.04f, 1.2f, Color.White, segments: 6).At(at + Vector3.Up * 0.6f);
        // The coloured canopy narrows to 0.3 at height 1.3, just where the white cap of the same
        // radius begins.
        mesh.Cone(0.6f, 0.2f, tone.Base, 0.3f).At(at + Vector3.Up * 1.2f);
        mesh.Cone(0.3f, 0.16f, Color.White).At(at + Vector3.Up * 1.38f);
    }

    private static void Peak(MeshBuilder mesh, Vector3 at, float radius, float height)
    {
        // Rock fills the lower 60% of the height and narrows to 0.4 of the radius. The snow starts
        // at 58% and is slightly wider, 0.44, so it overlaps the rock and hides the cut top; its
        // tip is at the full height.
        mesh.Cone(radius, height * 0.6f, Color.Hex(0x9d9be6), radius * 0.4f).At(at + Vector3.Up * height * 0.3f);
        mesh.Cone(radius * 0.44f, height * 0.42f, Color.White).At(at + Vector3.Up * height * 0.79f);
    }

    private static void Fir(MeshBuilder mesh, Vector3 at, float size)
    {
        mesh.Cylinder(0.16f * size, 0.6f * size, Wood, segments: 8).At(at + Vector3.Up * 0.3f * size);
        for (int i = 0; i < 3; i++)
        {
            // The tiers are 1.1 high but 0.65 apart, so each sits over the one below, with radii
            // of 0.85, 0.65 and 0.45 times size. The last is white for snow.
            mesh.Cone((0.85f - i * 0.2f) * size, 1.1f * size, i == 2 ? Color.White : Pine, segments: 12)
                .At(at + Vector3.Up * (1 + i * 0.65f) * size);
        }
    }

    private static void Snowman(MeshBuilder mesh, Vector3 at)
    {
        mesh.Sphere(0.42f, Color.White, 12).At(at + Vector3.Up * 0.36f);
        mesh.Torus(0.24f, 0.08f, Palette.Red.Base, 12).At(at + Vector3.Up * 0.76f);
        mesh.Sphere(0.3f, Color.White, 12).At(at + Vector3.Up);
        // The quarter turn points the cone's tip towards -z, so the nose faces the camera.
        mesh.Cone(0.07f, 0.3f, Palette.Orange.Base, segments: 6)
            .Turned(-90, 0, 0)
            .At(at + new Vector3(0, 1.05f, -0.4f));
        mesh.Cylinder(0.18f, 0.28f, Palette.Ink, segments: 10).At(at + Vector3.Up * 1.4f);
    }
}
