namespace RvFramework.Core;

/// <summary>The game's sounds. Each one's clip is the asset "Sounds/" followed by its name.</summary>
public enum SoundPack
{
    ball_hit = 0,
    ball_in_hole = 1,
    Click = 2,
    ui_lose = 3,
    ui_win = 4,
    prop_phase = 5,
    prop_uav = 6,
    Game_Win_CoinCollect = 7,
    Game_Win_Level = 8,
    Game_Win_Trophy = 9,
    Game_Win_TrophyFly = 10,

    /// <summary>The background loop.</summary>
    Music = 11,
}
