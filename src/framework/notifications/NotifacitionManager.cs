/*
 * Connects posters to listeners through one shared bus that keeps a delegate chain for each
 * NotifyType. The Post overloads that take values hand them to Compose, which fills a pooled
 * event; the Post that takes an event then runs the channel's chain. Events are counted:
 * AllocateEvent takes the first reference, Post drops it after the dispatch, and the event goes
 * back to the pool when none is left. Nothing is queued, so a listener misses whatever was posted
 * before it registered.
 */
namespace RvFramework.Core;

/// <summary>
/// The event is pooled and may be filled again after the post, so a listener must copy what it
/// needs later or retain the event.
/// </summary>
public delegate void EventListenerDelegate(NotifyEvent evt);

/// <summary>
/// The notification bus. A post calls the listeners of its channel at once, in the order they registered, and
/// allocates nothing.
/// </summary>
public sealed class NotifacitionManager
{
    const int PooledEvents = 100;

    static NotifacitionManager? instance;

    readonly RefPool eventPool = new RefPool(PooledEvents).Allocate<NotifyEvent>();

    // A delegate chain is immutable, so a dispatch runs on the listeners that stood when it began.
    readonly Dictionary<NotifyType, EventListenerDelegate> notifications = [];

    NotifacitionManager() { }

    /// <summary>
    /// Made on first use, so any static call after Shutdown starts a new bus without the old
    /// listeners.
    /// </summary>
    public static NotifacitionManager getInstance() => instance ??= new NotifacitionManager();

    /// <summary>Drops the bus with its listeners, so that the next framework root starts with a new one.</summary>
    internal static void Shutdown() => instance = null;

    public static NotifyEvent AllocateEvent() => getInstance().eventPool.Get<NotifyEvent>().Retain();

    /// <summary>
    /// Recycles without looking at the reference count; ReleaseEvent is the way that respects other
    /// holders.
    /// </summary>
    public static void FreeEvent(NotifyEvent _event) => getInstance().eventPool.Recycle(_event);

    public static string GetRefPool() => getInstance().eventPool.ToString();

    public static void AddObserver(NotifyType type, EventListenerDelegate? listener)
    {
        if (listener is null)
        {
            Log.Error("registerObserver: listener不能为空");
            return;
        }

        var channels = getInstance().notifications;
        // An unknown channel yields null, and null plus a listener is that listener. Registering
        // twice means being called twice.
        channels[type] = channels.GetValueOrDefault(type) + listener;
    }

    public static void RemoveObserver(NotifyType type, EventListenerDelegate? listener)
    {
        if (listener is null)
        {
            Log.Error("removeObserver: listener不能为空");
            return;
        }

        var channels = getInstance().notifications;
        // Subtraction takes out the last match only: A+B+A minus A leaves A+B. An emptied chain is
        // null, and its channel is then removed.
        if (channels.GetValueOrDefault(type) - listener is { } rest)
            channels[type] = rest;
        else
            channels.Remove(type);
    }

    public static void ClearObserver() => getInstance().notifications.Clear();

    /// <summary>Dispatches a filled event and drops the poster's reference to it.</summary>
    public static void Post(NotifyEvent evt)
    {
        // Read before the dispatch, so the error names the posted type even if a listener alters
        // the event.
        var type = evt.Type;
        try
        {
            // A post made by a listener runs to its end before the next listener here is called.
            // An exception stops the rest of the chain.
            getInstance().notifications.GetValueOrDefault(type)?.Invoke(evt);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException(
                $"Error dispatching event{type}: {error.Message} {error.StackTrace}",
                error
            );
        }

        ReleaseEvent(evt);
    }

    public static void Post(NotifyType type, object? sender) => Post(Compose(type, sender: sender));

    public static void Post(NotifyType type, string? _Cmd) => Post(Compose(type, _Cmd));

    public static void Post(NotifyType type, SceneObject? _obj) => Post(Compose(type, target: _obj));

    public static void Post(NotifyType type, string? _Cmd, SceneObject? _obj) =>
        Post(Compose(type, _Cmd, target: _obj));

    public static void Post(NotifyType type, object? sender, string? _Cmd) => Post(Compose(type, _Cmd, sender));

    public static void Post(NotifyType type, object? sender, string? _Cmd, string? _obj) =>
        Post(Compose(type, _Cmd, sender, text: _obj));

    /// <summary>
    /// The number's type picks the field: 3 binds here and fills ParamsInt, while 3f binds to the
    /// next overload and fills ParamsFloat.
    /// </summary>
    public static void Post(NotifyType type, object? sender, string? _Cmd, int _params_int) =>
        Post(Compose(type, _Cmd, sender, _params_int));

    public static void Post(NotifyType type, object? sender, string? _Cmd, float _params_f) =>
        Post(Compose(type, _Cmd, sender, amount: _params_f));

    public static void Post(NotifyType type, object? sender, string? _Cmd, int _params_i, float _params_f) =>
        Post(Compose(type, _Cmd, sender, _params_i, _params_f));

    public static void Post(
        NotifyType type,
        object? sender,
        string? _Cmd,
        int _params_i,
        float _params_f,
        object? obj
    ) => Post(Compose(type, _Cmd, sender, _params_i, _params_f, target: obj));

    public static void Post(
        NotifyType type,
        object? sender,
        string? _Cmd,
        int _params_i,
        float _params_f,
        string? _obj
    ) => Post(Compose(type, _Cmd, sender, _params_i, _params_f, _obj));

    /// <summary>Takes an event from the pool and fills it.</summary>
    internal static NotifyEvent Compose(
        NotifyType type,
        string? cmd = null,
        object? sender = null,
        int number = 0,
        float amount = 0,
        string? text = null,
        object? target = null
    )
    {
        var evt = AllocateEvent();
        // Unused parameters are written too, so listeners don't see these values from the event's
        // previous post.
        evt.Type = type;
        evt.Cmd = cmd;
        evt.Sender = sender;
        evt.ParamsInt = number;
        evt.ParamsFloat = amount;
        evt.ParamsString = text;
        evt.GameObj = target;
        return evt;
    }

    /// <summary>Drops one reference to the event, and frees it with the last.</summary>
    internal static void ReleaseEvent(NotifyEvent evt)
    {
        if (evt.Release())
            FreeEvent(evt);
    }
}
