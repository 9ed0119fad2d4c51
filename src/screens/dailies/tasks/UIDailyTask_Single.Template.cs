/*
 * Builds the dialog for one task, with the list's own kind of row inside a hollow, so that the
 * hollow shows in its place when UpdateItem deactivates a row whose status is not 0.
 */
using static Kit;

public partial class UIDailyTask_Single
{
    [Template("UI/UIDailyTask_Single")]
    private static SceneObject Build() =>
        Dialog<UIDailyTask_Single>(
            "Daily task",
            Palette.Teal,
            screen =>
                [
                    TaskDeadline.Plate(out screen.Text_Title),
                    UIDailyTask_Item.BuildHollow().Holding(UIDailyTask_Item.Build().Bind(out screen.TaskItem)),
                    Row(Icon("Star", 64), Text("Stars open today's chests", 42).Ink(), Icon("ChestGold", 84)),
                    Button("Let's go", Palette.Green, screen.Close, "Play"),
                ],
            close: screen => screen.Close,
            width: 980
        );
}
