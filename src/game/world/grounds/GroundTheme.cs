/// <summary>
/// A ground skin or a land, named as in "Material/Meadow". Its picture shows the whole canvas: the board's slab and the
/// scenery around it.
/// </summary>
/// <param name="Depths">The colour at the bottom of its holes.</param>
public sealed record GroundTheme(string Name, uint Depths, Weather? Weather = null)
{
    /// <summary>In the order of their country ids.</summary>
    public static readonly GroundTheme[] Lands =
    [
        new("Tulipa", 0x24123e, Weather.Petals),
        new("Dunara", 0x3a1a1c, Weather.Glints),
        new("Frostholm", 0x10234e, Weather.Snow),
        new("Verdantis", 0x0f2a26, Weather.Fireflies),
        new("Cindervale", 0x38101a, Weather.Embers),
        new("Nimbia", 0x2a1c66, Weather.Glints),
    ];

    public static readonly GroundTheme[] Skins =
    [
        new("Meadow", 0x1b1140),
        new("Beach", 0x12284a),
        new("Candy", 0x3a1430),
        new("Autumn", 0x2e1420, Weather.Leaves),
        new("Snow", 0x14224e, Weather.Snow),
        new("Playroom", 0x24143c),
        new("Midnight", 0x100c30, Weather.Fireflies),
        new("Lagoon", 0x082a40, Weather.Bubbles),
    ];

    public static GroundTheme? Named(string name) => Skins.Concat(Lands).FirstOrDefault(theme => theme.Name == name);

    /// <summary>A ground's material. It bears the name of the picture that a <see cref="Backdrop"/> paints for it.</summary>
    public static Material GroundMaterial(string picture) => new("Board/Ground") { Name = picture };

    public static Sprite Picture(string name) => Assets.Require<Sprite>("Art/Grounds/" + name);

    [AssetFamily("Material/")]
    private static object? Make(string path) =>
        path.Split('/') is [var name, var part] && Named(name) is { } theme
            ? part switch
            {
                "Ground" => GroundMaterial(name),
                "Hole" => MoveGroup.HoleMaterial(Color.Hex(theme.Depths), isLong: false),
                "Hole_Ellipse_V" => MoveGroup.HoleMaterial(Color.Hex(theme.Depths), isLong: true),
                _ => null,
            }
            : null;
}
