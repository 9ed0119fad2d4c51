/// <summary>The items the game grants. The tables name them by number, so the numbers are fixed.</summary>
public enum PropItemID
{
    None = -1,
    RemoveAds = 0,
    Ball = 2,

    /// <summary>A ground skin.</summary>
    Skin = 3,
    Tail = 4,

    /// <summary>Energy.</summary>
    Power = 5,
    Money = 6,
    VideoTicket = 7,
    Unlock_Chanlange = 8,
    Unlock_ExChanlange = 9,
    Ball_All = 10,

    /// <summary>The drone.</summary>
    Prop_UAV = 11,
    Prop_Phase = 12,
}
