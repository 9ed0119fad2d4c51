namespace Rollhome.Playtest;

/// <summary>The board in play, as a player sees and touches it.</summary>
internal static class Board
{
    private static GameManager? manager;

    public static GameManager Manager
    {
        get
        {
            if (manager is null or { IsDestroyed: true })
                manager = Scenes.Find<GameManager>();
            return manager ?? throw new PlaytestFailure("expected a board, but this scene has none");
        }
    }

    public static bool IsCleared => Manager.allGroups.TrueForAll(group => group.isArrive);

    /// <summary>No group rolls or is being carried off, and no barrier or column moves.</summary>
    public static bool IsStill =>
        Manager.status != GameManager.Status.Playing
        || !Manager.allGroups.Exists(IsUnderWay) && !Manager.allObstacles.Exists(IsMoving);

    public static MoveGroup Group(int index) =>
        Manager.allGroups.ElementAtOrDefault(index)
        ?? throw new PlaytestFailure($"expected a group {index}, but saw {Manager.GroupCount} groups");

    /// <summary>A display point where a finger would reach a ball of the group, and not a button or a screen.</summary>
    public static Vector2? PointOn(MoveGroup group) =>
        group
            .controllers.Select(ball => (Vector2?)Camera.Main!.WorldToScreen(ball.Transform.Position).XY)
            .FirstOrDefault(point => IsUncovered(point!.Value));

    public static bool IsUncovered(Vector2 point) => PointerRouter.ListenerAt(point)?.Get<RvTouchHelper>() is not null;

    public static void TapGroup(this Player player, MoveGroup group)
    {
        player.RunUntil(
            () => PointOn(group) is not null,
            () => $"expected group {group.Index} within reach, but it is covered"
        );
        player.Tap(PointOn(group)!.Value);
    }

    public static void Settle(this Player player) =>
        player.RunUntil(() => IsStill, () => "expected the board to come to rest");

    private static bool IsUnderWay(MoveGroup group) =>
        group.status == MoveGroup.MoveStatus.Move
        || group.status == MoveGroup.MoveStatus.Idle
            && (group.PropID == PropItemID.Prop_Phase || group.PropID == PropItemID.Prop_UAV && !group.isArrive);

    private static bool IsMoving(ObstacleBase obstacle) =>
        obstacle
            is Obstacle_Railing { status: not Obstacle_Railing.Still }
                or Obstacle_Column { isOpen: true, action.Interpolation: < 1 };
}
