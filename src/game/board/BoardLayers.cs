/// <summary>The physics layers of a level, beside the balls' two in <see cref="GameDefine"/>.</summary>
public static class BoardLayers
{
    /// <summary>Balls that the tutorial does not let the player tap.</summary>
    public const int Untappable = 0;

    /// <summary>What loose balls roll on. Touching it is never a hit.</summary>
    public const int Ground = 15;
    public const int Obstacle = 19;

    /// <summary>Lets a phased or carried group pass through everything but the ground.</summary>
    public static void SetUpContacts()
    {
        foreach (int layer in new[] { Untappable, GameDefine.PeekLayer, Obstacle, GameDefine.IgnoreColliderLayer })
            Physics.IgnoreLayers(GameDefine.IgnoreColliderLayer, layer);
    }
}
