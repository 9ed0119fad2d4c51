namespace ScriptRes.Data;

/// <summary>The ball skins, the sets they are sold in, and the trails.</summary>
public class Ball : TableItem
{
    public _BallGroup[] BallGroup = null!;
    public _BallInfo[] BallInfo = null!;
    public _BallEffect[] BallEffect = null!;
}

/// <summary>A ball set. The groups of a board, and the levels of an idle slot, take its skins in turn.</summary>
public class _BallGroup : TableItem
{
    public int id;
    public string name = null!;

    /// <summary>Indexes into <see cref="Ball.BallInfo"/>.</summary>
    public int[] ball_ids = null!;
}

/// <summary>One ball skin, by the resource path that is also its pool's key.</summary>
public class _BallInfo : TableItem
{
    public string path = null!;
    public int id;
}

/// <summary>One trail, by the resource path that is also its pool's key.</summary>
public class _BallEffect : TableItem
{
    public string path = null!;
    public int id;
}
