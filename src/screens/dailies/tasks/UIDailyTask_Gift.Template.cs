using static Kit;

public partial class UIDailyTask_Gift
{
    /// <summary>The icon of each chest, the plainest first. Its name with "Open" added is the icon of the open chest.</summary>
    public static readonly IReadOnlyList<string> Icons = ["Chest", "ChestBlue", "ChestGold"];

    /// <summary>A chest above the bar, a peg on it, and the stars that it takes below.</summary>
    public static SceneObject Build(int chest) =>
        Widget<UIDailyTask_Gift>(gift =>
        {
            float size = 130 + 14 * chest;
            SceneObject closed = Icon(Icons[chest], size).Floating(4, 2 + 0.3f * chest);
            SceneObject opened = Icon(Icons[chest] + "Open", size).Holding(Icon("CheckGreen", 64).At(48, -36));
            SceneObject piece = Box(
                0,
                0,
                Box(size, size, opened, closed).At(0, 36 + size / 2),
                Icon("Star", 84),
                Text(out gift.StartCountText, size: 40).At(0, -66)
            );
            gift.GreyOp = piece
                .LerpGroup()
                .With(closed.LerpAlpha())
                .With(opened.LerpAlpha().Eased(Curve.Straight((0, 1), (1, 0))));
            return piece;
        });
}
