namespace ScriptRes.Data;

/// <summary>A ball that is put together from parts, and then earns coins.</summary>
public class Partial_Ball : TableItem
{
    /// <summary>The finished ball, as an index into <see cref="Ball.BallInfo"/>.</summary>
    public int ball_id;
    public int earning_per_hour;

    /// <summary>The hours each install step takes. Every step uses up one part.</summary>
    public int[] install_duration = null!;

    /// <summary>How many pieces of the model each step reveals.</summary>
    public int[] install_part = null!;
    public string name = null!;
}
