/// <summary>The line above the daily tasks that says how long they still run.</summary>
public static class TaskDeadline
{
    /// <summary>A day that has run out while the game was open shows no time left, rather than a negative one.</summary>
    public static string Describe(int secondsLeft)
    {
        int minutes = Math.Max(0, secondsLeft) / 60;
        return $"完成任务于 <color=red>{(minutes / 60).ToD(2)}h {(minutes % 60).ToD(2)}m</color>";
    }

    /// <summary>A light plate for the line, on which its red can be read.</summary>
    public static SceneObject Plate(out Label line) => Kit.ClockPill(Kit.Text(out line, size: 42), 560);
}
