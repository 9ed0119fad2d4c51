/// <summary>A chest on the star bar.</summary>
public partial class UIDailyTask_Gift : Component
{
    /// <summary>1 while the chest is closed, 0 once it was opened.</summary>
    public RvLerpGroup GreyOp = null!;
    public Label StartCountText = null!;

    /// <summary>The stars that open it.</summary>
    public int StarCount
    {
        get;
        set
        {
            field = value;
            StartCountText.SetNumber(value);
        }
    }

    public bool IsGrey => GreyOp.Interpolation > 0;
}
