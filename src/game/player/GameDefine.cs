/// <summary>
/// The player's basic values, for the whole run. <see cref="GameHelper"/> reads them at start-up, and every change
/// of coins, energy or tickets goes through it.
/// </summary>
public static class GameDefine
{
    /// <summary>The physics layer of the balls, on which a tap picks a group.</summary>
    public const int PeekLayer = 18;

    /// <summary>The layer of a group that rolls through the others under the phase prop.</summary>
    public const int IgnoreColliderLayer = 23;

    public static bool level_is_boss;
    public static int level_boss_progress = -1;
    public static int level_progress = -1;
    public static int level_once_begin = -1;
    public static int level_boss_once_begin = -1;
    public static int level;
    public static int boss_level;
    public static int week_id;
    public static int money;

    /// <summary>The frame time of the game scene's first frame.</summary>
    public static float deltaTime;

    /// <summary>Energy.</summary>
    public static int PlayerPower = 1;

    /// <summary>Video tickets, each of which stands in for one rewarded ad.</summary>
    public static int PlayerTicket;

    /// <summary>Which HUD variant the board shows.</summary>
    public static int GameUIIndex = 1;
    public static bool isSoundOn = true;
    public static bool isMusicOn = true;
    public static bool isBlurOn = true;
}
