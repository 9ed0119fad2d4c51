namespace ScriptRes.Data;

/// <summary>
/// Global tuning values. A level is a normal level's progress id, counted from 0, unless it says otherwise.
/// </summary>
public class GameConfig : TableItem
{
    /// <summary>Coins for each group of a won normal level.</summary>
    public int reward;

    /// <summary>Moves that a fail screen offers.</summary>
    public int extra_move;
    public int rate_us_level;

    /// <summary>Seconds until one unit of energy comes back.</summary>
    public int energy_restore_time;
    public int max_energy_amount;
    public int partial_ball_begin_level;
    public int partial_ball_level_interval;
    public int default_ball_id;
    public int default_ground_id;

    /// <summary>Negative for no trail.</summary>
    public int default_tail_id;

    /// <summary>Coins for the shop's rewarded video.</summary>
    public int free_earing_money;

    /// <summary>Counted from 1, as the HUD shows it.</summary>
    public int show_all_button_level;
    public int daily_reward_begin;
    public int first_interstitial_show_level;

    /// <summary>Least seconds between two interstitials.</summary>
    public int interstitial_show_cd;
    public int banner_show_level;
    public int skin_popup_begin_level;
    public int skin_popup_level_interval;

    /// <summary>Energy for the energy pop-up's rewarded video.</summary>
    public int free_earing_power;

    /// <summary>Seconds from a win to its screen.</summary>
    public float delay_to_show_result;

    /// <summary>Seconds from a fail to its screen.</summary>
    public float delay_to_show_fail;

    /// <summary>The level from which the fail screen offers a way to go on.</summary>
    public int show_video_in_fail;

    /// <summary>Drones a new player starts with.</summary>
    public int prop_uav_count;

    /// <summary>Phases a new player starts with.</summary>
    public int prop_phase_count;

    /// <summary>Least seconds between two offers of a free prop.</summary>
    public int prop_reward_cd;

    /// <summary>Seconds such an offer stands.</summary>
    public int prop_reward_timer_max;
}
