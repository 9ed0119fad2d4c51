/// <summary>The look of one stage of the idle-ball map: a floating island with its own colours and scenery.</summary>
/// <param name="Tones">The colours that its slots take in turn.</param>
/// <param name="Dress">Adds the scenery around one slot, given the slot's number on the stage.</param>
public sealed record IdleStage(
    Color Turf,
    Color Soil,
    Color SkyTop,
    Color SkyBottom,
    Tone[] Tones,
    Action<MeshBuilder, int> Dress
)
{
    /// <summary>How far an island reaches beyond its outer slots.</summary>
    private const float Shore = 4.2f;

    private const float Front = -6.4f;
    private const float Back = 8.2f;

    public static readonly IdleStage[] All =
    [
        new(
            Color.Hex(0x8fd96a),
            Color.Hex(0xdba673),
            Color.Hex(0x4aa8ff),
            Color.Hex(0xc9f0ff),
            [Palette.Violet, Palette.Pink],
            IdleScenery.Garden
        ),
        new(
            Color.Hex(0xffe6a6),
            Color.Hex(0xe8a868),
            Color.Hex(0x22c3d6),
            Color.Hex(0xffe2c4),
            [Palette.Red, Palette.Blue, Palette.Teal],
            IdleScenery.Seaside
        ),
        new(
            Color.Hex(0xf0f6ff),
            Color.Hex(0x9a94d6),
            Color.Hex(0x5a45d0),
            Color.Hex(0xffc4e2),
            [Palette.Green, Palette.Violet, Palette.Blue],
            IdleScenery.Summit
        ),
    ];

    /// <summary>Adds the island under slots at these places along the row, with its name on the cliff.</summary>
    public void AddIsland(SceneObject row, string name, float[] slots, bool hasBridge)
    {
        float width = slots[^1] - slots[0] + 2 * Shore;
        float middle = (slots[0] + slots[^1]) / 2;
        var land = new MeshBuilder();

        void Layer(float top, float height, float inset, Color color) =>
            land.Slab(new(width - 2 * inset, height, Back - Front - 2 * inset), 1.8f, 0.18f, color)
                .At(middle, top - height / 2, (Front + Back) / 2);

        Layer(0, 0.5f, 0, Turf);
        Layer(-0.3f, 1.25f, 0.12f, Soil);
        Layer(-1.35f, 0.75f, 0.3f, Soil * Color.Hex(0xd6c4d0));
        foreach (float x in slots)
            land.Slab(new(6.3f, 0.1f, 10.3f), 1.4f, 0.03f, Palette.Cream.Base).At(x, 0.03f, -0.4f);
        if (hasBridge)
            IdleScenery.Bridge(land, slots[0] - Shore);
        row.AddChild(name).AddMesh(land.Build(highestFirst: true), Material.Shared("Matte"));

        foreach ((int i, float x) in slots.Index())
        {
            var scenery = new MeshBuilder();
            Dress(scenery, i);
            row.Part("Scenery", Vector3.UnitX * x).AddMesh(scenery.Build(), Assets.Require<Material>("Idle/Scenery"));
        }

        SceneObject title = row.Part("Name", new(slots[0], -0.75f, Front - 0.4f));
        title.Transform.LocalEuler = new(IdleBallManager.Pitch, 0, 0);
        title.Add(
            new WorldLabel
            {
                Text = name,
                FontSize = 0.62f,
                Outline = 0.11f,
                OutlineColor = Palette.Ink,
            }
        );
    }

    [Asset("Idle/Scenery")]
    private static Material Satin() => Material.Lit(Color.White, gloss: 0.15f);
}
