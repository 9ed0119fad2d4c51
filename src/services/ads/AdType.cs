namespace Rv.Sdk.Helper;

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardVideo = 2,
}

public enum AdStatus
{
    Playing = 0,

    /// <summary>Comes with the name of the error code.</summary>
    LoadFail = 1,

    /// <summary>The game asked to show an ad. Only the ad policy reports it.</summary>
    Ready = 2,
    Reward = 3,
    Close = 4,
    PlayFail = 5,
    Loaded = 6,
    Click = 7,
}
