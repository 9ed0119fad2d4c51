namespace Rv;

/// <summary>Actions to run at a point of a clip.</summary>
public sealed class AnimationFrameFun : ClipPoint
{
    public delegate void AnimtionFrameFun();

    public AnimtionFrameFun? mEvent;
}

/// <summary>
/// Runs actions at points of its animator's clips. Its events carry its id, so that on a shared clip each object
/// answers only its own.
/// </summary>
public sealed class AnimationFrameEventController : ClipEventController<AnimationFrameFun>
{
    static int lastId;

    public bool isQueue = true;
    public bool isDebug;

    /// <summary>The row that <see cref="EventCall"/> fires next.</summary>
    public int index;

    public AnimationFrameEventController() => isPercent = true;

    public int InstanceId { get; } = ++lastId;

    /// <summary>Takes "id,row", and fires the row when the id is its own.</summary>
    public void FrameFunEvent(string data)
    {
        if (FrameworkTools.stringToIntArray(data) is [int id, int row, ..] && id == InstanceId)
            FrameFunEventId(row);
    }

    public void FrameFunEventId(int id) => events[id].mEvent?.Invoke();

    /// <summary>Fires the rows in turn, one with each call.</summary>
    public void EventCall()
    {
        if (index < events.Length)
            FrameFunEventId(index++);
        if (index >= events.Length)
            index = 0;
    }

    /// <summary>A handler for clip events that only mark a moment.</summary>
    public void Log(string text) { }

    protected override Action<Animator> EventFor(int row)
    {
        string data = FrameworkTools.IntArrayToString([InstanceId, row]);
        return playing =>
        {
            if (playing == animator)
                FrameFunEvent(data);
        };
    }
}
