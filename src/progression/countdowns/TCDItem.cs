/// <summary>The kinds of countdown. A countdown's key is its kind's name, with an index where there are several.</summary>
public enum TCDItem
{
    Power,
    Collect,
    IdelBall,
    LevelTask,
}

/// <summary>Forms the keys of countdowns.</summary>
public static class TCDDefine
{
    /// <summary>The key of one partial ball's or idle slot's countdown, such as "Collect_2".</summary>
    public static string Key(this TCDItem item, int index) => FormattableString.Invariant($"{item}_{index}");
}
