/// <summary>The screens that <see cref="GameCollect"/> can time.</summary>
public enum GameCollectUI
{
    None = 0,
    Loading = 1,
    Ready = 2,
    Playing = 3,
    Result = 4,
    PropUnlock = 5,
    Upgrade = 6,
    Garage = 7,
    Setting = 8,
}

/// <summary>The place for the collector's constants, of which there are none.</summary>
public class GameCollectDefine;
