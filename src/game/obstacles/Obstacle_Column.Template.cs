public partial class Obstacle_Column
{
    private const float Height = 1;

    /// <summary>Sides of the round parts: at the board's scale their facets stay well under a pixel.</summary>
    private const int Sides = 20;

    [Template("Level/Column")]
    private static SceneObject Build()
    {
        var column = ObstacleParts.Root<Obstacle_Column>("Column");
        SceneObject root = column.Owner;
        root.Model("ColumnSocket").Owner.Add(new BlobShadow { Size = new(1.5f) });

        // Sunk, its top lies flush in the socket and its collider under the ground.
        SceneObject pillar = root.Part("Pillar");
        pillar.Add(
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1,
                Center = new(0, 0.35f, 0),
            }
        );
        column.action = pillar.LerpMove(Vector3.Zero, Vector3.Up * (0.1f - Height));

        // What shows of the pillar shudders when a ball hits it; the collider stays where it stands.
        SceneObject shell = pillar.Part("Shell");
        root.Add(new Jolt { Tilt = 6, Part = shell.Transform });

        column.triggerObj = root.Part("Button").Transform;
        SceneObject cap = column.triggerObj.Owner.Part("Cap");
        root.Add(
            new ColumnLook
            {
                column = column,
                cap = cap,
                painted = [shell.Model("ColumnBody"), cap.Model("ColumnButton")],
                badges =
                [
                    shell.Part("Badge", new(0, Height, 0)).AddMesh(Mesh.Tile),
                    cap.Part("Badge", new(0, 0.15f, 0)).AddMesh(Mesh.Tile),
                ],
            }
        );
        return LevelPools.Pooled(column);
    }

    [Asset("Level/ColumnSocket")]
    private static Mesh Socket() =>
        new MeshBuilder().Cylinder(0.54f, 0.09f, Palette.Grey.Light, 0.04f, Sides).At(0, 0.045f, 0).Build();

    [Asset("Level/ColumnBody")]
    private static Mesh Body() =>
        new MeshBuilder().Cylinder(0.44f, Height, Color.White, 0.1f, Sides).At(0, Height / 2, 0).Build();

    [Asset("Level/ColumnButton")]
    private static Mesh Button() =>
        new MeshBuilder()
            .Cylinder(0.39f, 0.06f, Color.Hex(0xb8b0d0), 0.03f, Sides)
            .At(0, 0.03f, 0)
            .Cylinder(0.33f, 0.15f, Color.White, 0.07f, Sides)
            .At(0, 0.075f, 0)
            .Build();
}
