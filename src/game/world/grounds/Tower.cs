/// <summary>
/// The multi-storey ground: a tower among clouds whose roof is the board. It is built under a <see cref="CanvasFit"/>,
/// so widths and depths are in canvas pixels and heights in world units.
/// </summary>
public static class Tower
{
    private const float Storey = 2.3f;
    private const int Pieces = 8;

    /// <summary>Enough to reach the bottom of the screen at the widest camera.</summary>
    private const int BaseStoreys = 7;

    private const float Width = 1000;
    private const int Windows = 7;

    private static readonly Vector3 Near = CanvasFit.At(540, 1520);
    private static readonly Vector3 Far = CanvasFit.At(540, 380);
    private static readonly Color[] Paints =
    [
        Color.Hex(0xff9d8a),
        Color.Hex(0xffcf6b),
        Color.Hex(0x7fdcc3),
        Color.Hex(0xb79cff),
    ];

    private static Sprite Clouds => GroundTheme.Picture("CloudBank");

    /// <summary>Has a spare core paint the clouds, which the tower paints as it is built.</summary>
    public static void PaintAhead() => Clouds.PaintTextureAhead(1);

    public static FloorControl Build(SceneObject fitted, Transform level)
    {
        Backdrop.Create(fitted, "Sky").ground.Material = new Material("Board/Sky") { Name = "Sky" };

        SceneObject clouds = fitted.Part("Clouds", CanvasFit.At(540, 1800));
        clouds.Transform.LocalScale = new(CanvasFit.Width, 1, 240 * CanvasFit.Depth);
        clouds.AddMesh(Mesh.Tile, Material.Transparent(Color.White, Clouds.Texture));

        SceneObject root = fitted.AddChild("Tower");
        SceneObject mover = root.AddChild("Mover");
        SceneObject ground = mover.AddChild("Ground");
        Mesh roof = Roof();
        Mesh[] walls = [.. Paints.Select(Wall)];
        AddRoof(ground, roof, 0);
        for (int i = 1; i <= BaseStoreys; i++)
            ground
                .Part("Wall", Vector3.Up * (-Storey * i))
                .AddMesh(walls[^((i - 1) % walls.Length + 1)], Material.Shared("Unlit"));
        for (int i = 0; i < Pieces; i++)
            AddFloor(root, walls[i % walls.Length], roof);

        return root.Add(
            new FloorControl
            {
                Mover = mover.Transform,
                Ground = ground.Transform,
                LevelContainer = level,
                FloorHeight = Storey,
            }
        );
    }

    /// <summary>Its wall rises first; then its roof is drawn over the level, from the front.</summary>
    private static void AddFloor(SceneObject tower, Mesh wall, Mesh roof)
    {
        SceneObject floor = tower.AddChild("Floor");
        RvLerpGroup buildUp = floor.Add<RvLerpGroup>();

        void Grow(SceneObject part, Vector3 from, float start, float end)
        {
            part.Transform.LocalScale = from;
            var lerp = new RvLerpTransform { type = RvLerpTransformType.Scale, scaleData = [from, Vector3.One] };
            buildUp.groupNode.Add(
                new RvLerpGroupNode
                {
                    lerp = part.Add(lerp),
                    minInGroup = start,
                    maxInGroup = end,
                }
            );
        }

        Grow(floor.AddChild("Wall").AddMesh(wall, Material.Shared("Unlit")).Owner, new(1, 0, 1), 0, 0.45f);
        Grow(AddRoof(floor, roof, Storey), new(1, 1, 0), 0.45f, 0.97f);
        floor.Add(new FloorAnimate { animate = buildUp });
    }

    private static SceneObject AddRoof(SceneObject floor, Mesh mesh, float height)
    {
        SceneObject roof = floor.Part("Roof", Near + Vector3.Up * height);
        roof.Add(new HiddenWhenCovered { roof = roof.AddMesh(mesh, Material.Shared("Unlit")) });
        return roof;
    }

    /// <summary>Pale tiles within a coping. Its origin is the middle of its front edge, and no two pieces overlap.</summary>
    private static Mesh Roof()
    {
        const float Coping = 28;
        const int Columns = 8;
        const int Rows = 9;
        float length = Far.Z - Near.Z;
        var mesh = new MeshBuilder();

        void Patch(float left, float front, float width, float depth, uint color) =>
            mesh.Add(Mesh.Tile, Color.Hex(color)).Scaled(width, 1, depth).At(left + width / 2, 0, front + depth / 2);

        void Frame(float inset, float width, uint color)
        {
            float left = inset - Width / 2;
            Patch(left, inset, Width - 2 * inset, width, color);
            Patch(left, length - inset - width, Width - 2 * inset, width, color);
            Patch(left, inset + width, width, length - 2 * (inset + width), color);
            Patch(-left - width, inset + width, width, length - 2 * (inset + width), color);
        }

        Frame(0, 4, 0x6f55c4);
        Frame(4, 4, 0xe4d8ff);
        Frame(8, Coping - 14, 0xb9a0f7);
        Frame(Coping - 6, 6, 0xe0cdb8);
        var tile = new Vector2((Width - 2 * Coping) / Columns, (length - 2 * Coping) / Rows);
        for (int i = 0; i < Columns * Rows; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            uint color = (row + column) % 2 == 0 ? 0xf9eedcu : 0xf4e6d0u;
            Patch(Coping - Width / 2 + column * tile.X, Coping + row * tile.Y, tile.X, tile.Y, color);
        }
        return mesh.Build();
    }

    /// <summary>The front of one storey, the only side that the camera sees.</summary>
    private static Mesh Wall(Color paint)
    {
        var mesh = new MeshBuilder();
        Color shade = paint * Color.Hex(0xd8c4e0);

        void Panel(float x, float bottom, float width, float height, int layer, Color color) =>
            mesh.Add(Mesh.Quad, color).Scaled(width, height, 1).At(x, bottom + height / 2, Near.Z - layer * 0.5f);

        Panel(0, 0, Width - 20, Storey - 0.5f, 0, paint);
        Panel(0, Storey - 0.5f, Width - 20, 0.22f, 0, shade);
        Panel(0, Storey - 0.28f, Width, 0.28f, 0, Color.Hex(0x8f74dc));
        for (int i = 0; i < Windows; i++)
        {
            float x = (i - (Windows - 1) / 2f) * 134;
            Panel(x, 0.4f, 80, 1.25f, 1, Color.White);
            Panel(x, 0.26f, 92, 0.14f, 1, shade);
            foreach (float pane in new[] { -18f, 18 })
            {
                Panel(x + pane, 0.52f, 30, 0.6f, 2, Color.Hex(0xaee0ff));
                Panel(x + pane, 1.12f, 30, 0.41f, 2, Color.Hex(0x86c2f7));
            }
        }
        return mesh.Build();
    }

    /// <summary>A roof that has sunk by a whole storey lies under the next, and would only cost fill rate.</summary>
    private sealed class HiddenWhenCovered : Component
    {
        public MeshRenderer roof = null!;

        protected override void LateFrame() =>
            roof.Enabled = Transform.Position.Y > 0.01f - Storey && Transform.LocalScale.Z > 0;
    }
}
