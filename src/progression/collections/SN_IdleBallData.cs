/// <summary>The saved state of one idle-ball slot.</summary>
public class SN_IdleBallData
{
    public const int PickupCount = 6;

    /// <summary>The upgrade level, from 0.</summary>
    public int level;

    /// <summary>By coin pickup: 1 while it is there, 0 once collected.</summary>
    public int[] moneyStatus = [.. Enumerable.Repeat(1, PickupCount)];

    /// <summary>0 locked, 1 unlocked.</summary>
    public int status;
}
