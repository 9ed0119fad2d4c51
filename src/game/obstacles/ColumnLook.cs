/// <summary>
/// Gives a column and its button one colour and one badge, which no other column of the level has, and takes the
/// button and the badges away once the button has been pressed.
/// </summary>
public class ColumnLook : Component
{
    private static readonly Color[] Colors =
    [
        Palette.Gold.Base,
        Palette.Violet.Base,
        Palette.Teal.Base,
        Palette.Pink.Base,
        Palette.Blue.Base,
    ];

    /// <summary>A star, a triangle and a diamond.</summary>
    private static readonly Mesh[] Badges =
    [
        Badge(MeshBuilder.Star(5, 0.26f, 0.13f)),
        Badge([new(0, 0.24f), new(-0.22f, -0.15f), new(0.22f, -0.15f)]),
        Badge(MeshBuilder.Star(2, 0.25f, 0.21f)),
    ];

    public Obstacle_Column column = null!;
    public SceneObject cap = null!;
    public MeshRenderer[] painted = [];
    public MeshRenderer[] badges = [];

    private bool isDressed;

    protected override void Activated() => isDressed = false;

    protected override void LateFrame()
    {
        cap.Active = !column.isOpen;
        foreach (MeshRenderer badge in badges)
            badge.Enabled = !column.isOpen;
        if (isDressed || column.manager is null)
            return;
        isDressed = true;
        int number = column.manager.allObstacles.OfType<Obstacle_Column>().ToList().IndexOf(column);
        foreach (MeshRenderer part in painted)
            part.Tint = Colors[number % Colors.Length];
        foreach (MeshRenderer badge in badges)
        {
            badge.Mesh = Badges[number % Badges.Length];
            badge.Transform.Rotation = Quaternion.Identity;
        }
    }

    private static Mesh Badge(Vector2[] outline) =>
        new MeshBuilder().Extrude(outline, 0.05f, Color.White, 0.02f).Build();
}
