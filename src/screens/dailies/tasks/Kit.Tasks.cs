public static partial class Kit
{
    /// <summary>The card, 140 wide, for the daily task of a kind, or the first. It is hidden until its first check.</summary>
    public static SceneObject TaskCard(out UIDailyTaskTipButton tip, LevelTask kind)
    {
        _DT_Task[] tasks = DataTables.I.Get<DailyTask>().DT_Task;
        // FindIndex gives -1 when no task has this kind, and Max turns that into 0, the first
        // task. The table must therefore not be empty.
        tip = new UIDailyTaskTipButton
        {
            TaskId = Math.Max(0, Array.FindIndex(tasks, task => task.task_type == kind.ToString())),
        };
        SceneObject stars = Amount("Star", out RvTextNumber count, 34, "+{0}");
        count.number = tasks[tip.TaskId].star_count;
        SceneObject face = Card(
            Palette.Cream,
            140,
            150,
            Icon("Tasks", 92).At(0, 18),
            Tag(stars, Palette.Teal, 56).Pin(Align.Bottom, 0, -14)
        );
        SceneObject card = Pressable(face, tip.OnClick).Named("TaskCard");

        // Turns the inner card only. The tip sits on the outer box, which is what Check shows and
        // hides.
        void Turn(float degrees) => card.Turned(degrees);
        AnimationClip comeIn = new AnimationClip(UIDailyTaskTipButton.ComeIn, 0.7f)
            .Track(size => card.Scaled(size), (0, 0), (0.25f, 1.15f), (0.4f, 1))
            .Track(Turn, (0, -40), (0.3f, 10), (0.5f, -5), (0.7f, 0));
        // Still for 4.4 seconds, then a wiggle of 0.6. It starts and ends at 0 degrees, where the
        // entrance also ends, so neither the hand-over nor the loop jumps.
        AnimationClip beckon = new AnimationClip("Beckon", 5, loops: true).Track(
            Turn,
            [(0, 0), (4.4f, 0), (4.55f, 7), (4.7f, -7), (4.85f, 4), (5, 0)]
        );
        tip.UiAnimator = card.Add(new Animator(comeIn, beckon).OnEnd(comeIn.Name, beckon.Name));
        return Box(140, 150, card).Named(nameof(UIDailyTaskTipButton)).With(tip).Hidden();
    }
}
