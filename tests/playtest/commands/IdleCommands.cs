namespace Rollhome.Playtest;

/// <summary>Real presses on the things of the idle-ball scene.</summary>
internal static class IdleCommands
{
    private static IdleBallManager Manager =>
        Scenes.Find<IdleBallManager>() ?? throw new PlaytestFailure("expected the idle-ball scene");

    [Command("stand")]
    private static void Stand(Player player, int slot) => Tap(player, Manager.items[slot].ballPoint);

    /// <summary>Presses the place of a pickup, whether its coin is there or not.</summary>
    [Command("pickup")]
    private static void Pickup(Player player, int slot, int pickup) =>
        Tap(player, Manager.items[slot].Pickup(pickup).Transform);

    private static void Tap(Player player, Transform target)
    {
        Vector2 point = default;
        player.RunUntil(
            () => Board.IsUncovered(point = Manager.camera.WorldToScreen(target.Position).XY),
            () => $"expected {target.Owner.Name} within reach, but it is covered or out of view"
        );
        player.Tap(point);
    }
}
