/// <summary>Points a newcomer at the first coin, and at the first ball once its first upgrade can be paid.</summary>
public sealed class IdleHand(IdleBallManager manager, SceneObject hand) : Component
{
    public static SceneObject Build(IdleBallManager manager)
    {
        SceneObject finger = Kit.Icon("Hand", 150).Turned(22).At(52, -78).Floating(12, 0.9f).Hidden();
        return Kit.Box(0, 0, finger).Named(nameof(IdleHand)).With(new IdleHand(manager, finger));
    }

    protected override void LateFrame()
    {
        Transform? target = manager is { IsLoaded: true, Selected: null } ? Target(manager.items[0]) : null;
        hand.Active = target is not null;
        if (target is not null)
            WorldPin.Place(Transform, manager.camera, target.Position);
    }

    private static Transform? Target(IdleBallItem first) =>
        first.Countdown.time == 0 ? first.Pickup(SN_IdleBallData.PickupCount - 1).Transform
        : first is { level: 0, CanAffordUpgrade: true } ? first.ballPoint
        : null;
}
