namespace RvFramework.Core;

/// <summary>Posts a command, with the collision as its sender, when something solid hits it.</summary>
public sealed class ItemMsgCollider : Component, ICollisionListener
{
    public NotifyType type;
    public string cmd = "";
    public bool isOnce;

    /// <summary>It has fired its one time.</summary>
    public bool isHit;
    public bool isHideAfterTrigger;

    public void CollisionEntered(Collision collision)
    {
        if (isOnce && isHit)
            return;
        isHit |= isOnce;
        NotifacitionManager.Post(type, collision, cmd);
        if (isHideAfterTrigger)
            Owner.Active = false;
    }
}
