/// <summary>The saved progress of one country.</summary>
public class SN_CountryLevel_Data
{
    /// <summary>Levels of the chain passed.</summary>
    public int Id;

    /// <summary>The length the chain had when this record was made.</summary>
    public int IdLen;

    /// <summary>The chain was finished at least once.</summary>
    public bool isEnd;
    public bool IsUnlock;

    /// <summary>The current run through the chain is paid for.</summary>
    public bool isPay;

    /// <summary>The prize waits to be collected.</summary>
    public bool isReadyToMoney;
}
