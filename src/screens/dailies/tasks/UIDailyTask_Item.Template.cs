/*
 * Builds the task row that both the task list and the single task dialog use, and the hollow
 * beneath it. Build binds the fields, and UpdateItem then writes the texts, the bar and the
 * button, and calls ShowKind for the picture. Row and hollow share Width and Height, so that a row
 * covers its hollow.
 */
using static Kit;

public partial class UIDailyTask_Item
{
    public const float Width = 880;
    public const float Height = 176;

    private Image kindIcon = null!;

    /// <summary>
    /// Img_Star is bound because ItemClaim flies the stars from its position.
    /// </summary>
    public static SceneObject Build() =>
        Widget<UIDailyTask_Item>(item =>
            Card(
                Palette.Cream,
                Width,
                Height,
                Plate(Palette.Sand, 120, 120, Icon("Tasks").Bind(out item.kindIcon)).Pin(Align.Left, 24, 9),
                Text(out item.Text_Desc, size: 42).Ink().AtMost(450).Pin(Align.Left, 164, 42),
                Bar(out item.Img_Fill, Palette.Green, 310, 54)
                    .Holding(Text(out item.Text_Progress, size: 34))
                    .Pin(Align.Left, 162, -22),
                Icon("Star", 72).At(78, -20).Bind(out item.Img_Star),
                Number(out item.Text_Star, 44).Ink().AtMost(64).Pin(Align.Left, 556, -22),
                Button("Claim", Palette.Green, item.OnClick, "Check", 230, 116)
                    .Pin(Align.Right, 20, 6)
                    .Bind(out item.Btn_Claim)
            )
        );

    /// <summary>What lies under an item, and shows once its stars are claimed.</summary>
    public static SceneObject BuildHollow() =>
        Box(
            Width,
            Height,
            Plate(Palette.Sand, Width - 24, Height - 28).At(0, 4),
            Row(16, Icon("CheckGreen", 72), Text("Stars collected", 46).Ink(Palette.SoftInk)).At(0, 4)
        );

    /// <summary>
    /// A kind without a case of its own gets the plain task picture, so a new LevelTask value needs
    /// no change here.
    /// </summary>
    private void ShowKind(LevelTask kind) =>
        kindIcon.Sprite = Art(
            kind switch
            {
                LevelTask.CompleteLevels => "Flag",
                LevelTask.ParkBall => "Balls",
                LevelTask.CompleteDailyChallenge => "Calendar",
                LevelTask.CompleteChallengeLevel => "Trials",
                LevelTask.ActivateMultiple => "Trophy",
                _ => "Tasks",
            }
        );
}
