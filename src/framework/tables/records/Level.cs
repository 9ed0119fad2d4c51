namespace ScriptRes.Data;

/// <summary>The order in which each kind of level is played, and what each kind pays. Orders hold design ids.</summary>
public class Level : TableItem
{
    /// <summary>The level from which the win screen shows the level task.</summary>
    public int task_begin;

    /// <summary>The level from which the win screen offers to multiply the coins.</summary>
    public int muti_reward_begin;
    public int calendar_unlock_level;
    public int golden_ball_earning_amount;
    public int ball_part_start_level;
    public int ball_part_level_interval;

    /// <summary>Winning this many normal challenges, from the first on, opens the extreme ones.</summary>
    public int extreme_unlock_count;

    /// <summary>The position in <see cref="Normal_Order"/> that follows its last level.</summary>
    public int level_loop_start;
    public _Task_Config[] Task_Config = null!;
    public int[] Normal_Order = null!;
    public int[] Boss_Order = null!;

    /// <summary>By design id less one.</summary>
    public _Boss_Reward[] Boss_Reward = null!;
    public _BossConfig BossConfig = null!;
    public int[] MutiStory_Order = null!;

    /// <summary>January first.</summary>
    public _Calendar_Order[] Calendar_Order = null!;
    public _CalendarConfig CalendarConfig = null!;
    public _Challenge_Config[] Challenge_Config = null!;
    public _MutistoryConfig MutistoryConfig = null!;
    public _Country_Config[] Country_Config = null!;
}

/// <summary>One link of the endless chain of level tasks.</summary>
public class _Task_Config : TableItem
{
    public int priority;
    public string name = null!;

    /// <summary>The name of a LevelTask kind.</summary>
    public string task_type = null!;
    public int amount;
    public int reward;

    /// <summary>Seconds to wait, after the task before it, until this one counts.</summary>
    public int open_delay;
}

/// <summary>A boss level's coins and its countdown, as a duration text.</summary>
public class _Boss_Reward : TableItem
{
    public int id;
    public int reward;
    public string timer = null!;
}

/// <summary>When boss levels come, and the duration a time-out offer adds.</summary>
public class _BossConfig : TableItem
{
    public int first_show_level;
    public int level_interval;
    public string extra_time = null!;
}

/// <summary>The calendar levels of one month, by day.</summary>
public class _Calendar_Order : TableItem
{
    public int month;
    public int[] level_order = null!;
}

/// <summary>What a calendar level pays.</summary>
public class _CalendarConfig : TableItem
{
    public int reward;
    public string extra_timer = null!;
}

/// <summary>One challenge. Its row number is also the index of its level in the challenge asset.</summary>
public class _Challenge_Config : TableItem
{
    /// <summary>Exactly "Normal" for a normal challenge; any other text makes an extreme one.</summary>
    public string category = null!;
    public int challenge_id;
    public int unlock_level;
    public int reward;
    public int price;
}

/// <summary>The countdown and the pay of a multi-storey run. Its texts are durations.</summary>
public class _MutistoryConfig : TableItem
{
    public int first_show_level;
    public int level_interval;
    public string timer = null!;
    public string extra_timer = null!;
    public string keep_playing_extra_time = null!;
    public int earn_per_floor;
    public int boss_level_extra_time_show_interval;
    public bool is_multi_storey_rw;
}

/// <summary>One country: a chain of levels with a prize at its end.</summary>
public class _Country_Config : TableItem
{
    public string name = null!;
    public int unlock_price;
    public int reward;

    /// <summary>The ground skin its levels are played on.</summary>
    public int skinId;
    public int unlock_level;

    /// <summary>Joined to a design id, it makes the union key of one of its levels.</summary>
    public string flag = null!;
    public int[] order = null!;

    /// <summary>The names of its card, HUD banner, emblem and winner's stamp.</summary>
    public string[] sprites = null!;
}
