/// <summary>A pointing hand that is shown and hidden by commands on the level's channel.</summary>
public class UIHandGuide : Component
{
    public Transform trans = null!;

    /// <summary>
    /// The method's own name is the command, and the position travels in the sender's place.
    /// </summary>
    public static void ShowHandGuide(Vector3 pos) =>
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, pos, nameof(ShowHandGuide));

    public static void HideHandGuide() => NotifacitionManager.Post(NotifyType.Msg_LevelCmd, nameof(HideHandGuide));

    protected override void Created()
    {
        NotifacitionManager.AddObserver(NotifyType.Msg_LevelCmd, OnNotifyEvent);
        trans.Owner.Active = false;
    }

    /// <summary>
    /// The pair of calls must name the same handler, or the bus would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void Destroyed() => NotifacitionManager.RemoveObserver(NotifyType.Msg_LevelCmd, OnNotifyEvent);

    private void OnNotifyEvent(NotifyEvent evt)
    {
        // A show command whose sender is not a Vector3 matches neither branch and changes nothing.
        if (evt is { Cmd: nameof(ShowHandGuide), Sender: Vector3 position })
            (trans.Owner.Active, trans.Position) = (true, position);
        else if (evt.Cmd == nameof(HideHandGuide))
            trans.Owner.Active = false;
    }
}
