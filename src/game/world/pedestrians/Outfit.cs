/// <summary>What sets one pedestrian apart: their colours, and what they wear or carry. Figures face +z.</summary>
public sealed record Outfit(Color Skin, Color Hair, Color Top, Color Legs, Action<MeshBuilder> AddExtras)
{
    /// <summary>
    /// Heights of the head's and torso's centres above the feet. The extras are placed from these,
    /// so a change here carries hats, bags and belts along.
    /// </summary>
    private const float Head = 0.98f;
    private const float Chest = 0.55f;
    private const int Sides = 12;

    private static readonly Color Fair = Color.Hex(0xffd2b0);
    private static readonly Color Tan = Color.Hex(0xe5a678);
    private static readonly Color Brown = Color.Hex(0xa9704a);
    private static readonly Color Chestnut = Color.Hex(0x7a4526);
    private static readonly Color Sable = Color.Hex(0x3a2a45);
    private static readonly Color Silver = Color.Hex(0xdcdaea);
    private static readonly Color Navy = Color.Hex(0x24479c);
    private static readonly Color Straw = Color.Hex(0xf7d27a);

    /// <summary>
    /// The keys are the names that follow "Human/". This table must stay below the colours, because
    /// static fields are set in the order they are written and the entries read them.
    /// </summary>
    private static readonly Dictionary<string, Outfit> All = new()
    {
        ["Jogger"] = new(Brown, Sable, Palette.Red.Base, Navy, AddHeadband),
        ["Chef"] = new(Fair, Chestnut, Color.White, Sable, AddToque),
        ["Builder"] = new(Tan, Chestnut, Palette.Orange.Base, Palette.Blue.Dark, AddHardHat),
        ["Granny"] = new(Fair, Silver, Palette.Violet.Base, Palette.Pink.Dark, AddBunAndBag),
        ["Sailor"] = new(Tan, Palette.Orange.Dark, Palette.Blue.Base, Navy, AddSailorCap),
        ["Tourist"] = new(Fair, Chestnut, Palette.Teal.Base, Palette.Gold.Dark, AddSunHatAndPack),
    };

    /// <summary>
    /// Gives null for an unknown name, which Pedestrian's template passes on as having no such
    /// figure.
    /// </summary>
    public static Outfit? Named(string name) => All.GetValueOrDefault(name);

    public static IEnumerable<string> Names => All.Keys;

    /// <summary>The figure without its arms and legs.</summary>
    public Mesh Body()
    {
        var body = new MeshBuilder();
        body.Capsule(0.22f, 0.54f, Top, Sides).At(0, Chest, 0);
        body.Sphere(0.3f, Skin, Sides).At(0, Head, 0);
        // Slightly larger than the head but shifted up and back, so it covers the crown and leaves
        // the face bare: its front reaches z 0.23, the skin's 0.3.
        body.Sphere(0.315f, Hair, Sides).At(0, Head + 0.05f, -0.085f);
        // The nose is centred on the face's surface, so about half of it shows. Multiplying keeps
        // the skin's red and lowers green and blue, which makes it rosier on any skin.
        body.Sphere(0.05f, Skin * Color.Hex(0xffd0c8), 6).At(0, Head - 0.04f, 0.3f);
        foreach (float side in new[] { -1f, 1 })
            body.Sphere(0.045f, Palette.Ink, 6).At(side * 0.115f, Head + 0.02f, 0.255f);
        // The extras go into the same builder, so that a body is one mesh with its colours built
        // in, drawn with one white material.
        AddExtras(body);
        return body.Build();
    }

    private static void AddHeadband(MeshBuilder body)
    {
        // A part is turned about its own centre first and moved into place after. Swapping Turned
        // and At would swing it around the feet instead.
        body.Torus(0.3f, 0.05f, Palette.Gold.Base, Sides, 4).Turned(-12, 0, 0).At(0, Head + 0.14f, -0.06f);
        // The ponytail names its colour outright, so a change to the jogger's hair in the table
        // must be repeated here. The bun and the moustache work the same way.
        body.Capsule(0.1f, 0.36f, Sable, 8).Turned(50, 0, 0).At(0, Head + 0.1f, -0.42f);
    }

    private static void AddToque(MeshBuilder body)
    {
        body.Cylinder(0.22f, 0.24f, Color.White, 0, Sides).At(0, Head + 0.32f, -0.03f);
        // Four puffs at 45, 135, 225 and 315 degrees: each is moved out by 0.13, turned around the
        // upright axis, then shifted back with the ring to sit over the hat's band.
        for (int puff = 0; puff < 4; puff++)
            body.Sphere(0.17f, Color.White, 8).At(0.13f, Head + 0.5f, 0).Turned(0, puff * 90 + 45, 0).At(0, 0, -0.03f);
        body.Torus(0.17f, 0.065f, Palette.Red.Base, Sides, 4).At(0, Chest + 0.17f, 0.02f);
        body.Capsule(0.04f, 0.26f, Chestnut, 6).Turned(0, 0, 90).At(0, Head - 0.1f, 0.27f);
    }

    private static void AddHardHat(MeshBuilder body)
    {
        body.Sphere(0.31f, Palette.Gold.Base, Sides).Scaled(1, 0.8f, 1).At(0, Head + 0.18f, -0.03f);
        body.Cylinder(0.35f, 0.04f, Palette.Gold.Base, 0, Sides).Turned(-12, 0, 0).At(0, Head + 0.14f, 0);
        body.Capsule(0.06f, 0.42f, Palette.Gold.Light, 6).Turned(90, 0, 0).At(0, Head + 0.39f, -0.03f);
        // The belt's radius of 0.23 is just over the torso's 0.22, so it shows as a thin raised
        // band. The sailor's stripes, at 0.228, do the same.
        body.Cylinder(0.23f, 0.07f, Palette.Gold.Light, 0, Sides).At(0, Chest, 0);
    }

    private static void AddBunAndBag(MeshBuilder body)
    {
        body.Sphere(0.15f, Silver, 8).At(0, Head + 0.39f, -0.12f);
        body.Torus(0.12f, 0.035f, Palette.Pink.Base, 8, 4).At(0, Head + 0.32f, -0.1f);
        body.Cone(0.33f, 0.3f, Palette.Violet.Base, 0.2f, Sides).At(0, Chest - 0.16f, 0);
        // Hangs at x 0.38, outside the left arm's root at 0.24.
        body.Capsule(0.1f, 0.3f, Palette.Red.Base, 8).Turned(90, 0, 0).At(0.38f, Chest - 0.2f, 0.04f);
    }

    private static void AddSailorCap(MeshBuilder body)
    {
        body.Cylinder(0.26f, 0.1f, Navy, 0, Sides).At(0, Head + 0.23f, -0.03f);
        // Flattened to a half height of about 0.1, so its top is at 0.43 above the head's centre
        // and the pompom, whose underside is at 0.38, sits sunk into it.
        body.Sphere(0.33f, Color.White, Sides).Scaled(1, 0.3f, 1).At(0, Head + 0.33f, -0.03f);
        body.Sphere(0.08f, Palette.Red.Base, 8).At(0, Head + 0.46f, -0.03f);
        foreach (float stripe in new[] { -0.08f, 0.04f })
            body.Cylinder(0.228f, 0.055f, Color.White, 0, Sides).At(0, Chest + stripe, 0);
    }

    private static void AddSunHatAndPack(MeshBuilder body)
    {
        body.Cone(0.44f, 0.06f, Straw, 0.24f, 16).Turned(-10, 0, 0).At(0, Head + 0.2f, -0.04f);
        body.Cylinder(0.26f, 0.07f, Palette.Red.Base, 0, Sides).At(0, Head + 0.26f, -0.06f);
        body.Sphere(0.25f, Straw, Sides).Scaled(1, 0.7f, 1).At(0, Head + 0.3f, -0.06f);
        // The pack sits behind the torso at negative z and the box in front of the chest, as
        // figures face +z.
        body.Capsule(0.17f, 0.42f, Palette.Green.Dark, 8).At(0, Chest + 0.02f, -0.25f);
        body.Box(new(0.2f, 0.13f, 0.1f), 0, Sable).At(0, Chest + 0.02f, 0.24f);
    }
}
