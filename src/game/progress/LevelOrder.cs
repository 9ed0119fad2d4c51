/// <summary>Finds the level that a progress id stands for, through the orders of the <see cref="Level"/> table.</summary>
public static class LevelOrder
{
    /// <summary>The record to play from a kind's asset, or null for a value that is no kind.</summary>
    public static LevelJsonData? Find(LevelType type, int level, LevelConfigData config)
    {
        var table = DataTables.I.Get<Level>();
        return type switch
        {
            LevelType.Normal => config.GetFromDesignId(NormalDesignId(table, level)),
            LevelType.Calendar => config.GetFromDesignId(CalendarDesignId(table, level)),
            LevelType.Challenge => config.levelData[level],
            LevelType.Boss => config.GetFromDesignId(Wrapped(table.Boss_Order, level)),
            LevelType.Mutistory => config.GetFromDesignId(Wrapped(table.MutiStory_Order, level)),
            LevelType.Country => config.GetFromUnionKey(GlobalSetting.Get<SettingNode_CountryLevel>().GetUnionKey()!),
            _ => null,
        };
    }

    /// <summary>The design id at a position of an order that starts over after its end.</summary>
    public static int Wrapped(ReadOnlySpan<int> order, int position) => order[position % order.Length];

    // After the last level the order loops, leaving out the easy ones before the loop's start.
    static int NormalDesignId(Level table, int level)
    {
        int[] order = table.Normal_Order;
        return level < order.Length || table.level_loop_start == order.Length
            ? Wrapped(order, level)
            : Wrapped(order.AsSpan(table.level_loop_start), level - order.Length);
    }

    static int CalendarDesignId(Level table, int level)
    {
        FrameworkTools.DetachInt(level, out int month, out int day);
        return table.Calendar_Order[month].level_order[day];
    }
}
