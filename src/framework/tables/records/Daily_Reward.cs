namespace ScriptRes.Data;

/// <summary>The coins of one sign-in day.</summary>
public class Daily_Reward : TableItem
{
    public int day;
    public int earning_price;
}
