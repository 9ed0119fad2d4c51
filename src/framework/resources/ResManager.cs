namespace RvFramework.Core;

/// <summary>
/// Loads resources by path and hands them out a few per frame, so that filling a pool never stalls one. A resource
/// arrives in the frame after it was asked for, and nothing is handed out while any is outstanding.
/// </summary>
public sealed class ResManager : Component
{
    public const int Frame_Load_Count = 15;

    const int Waiting = 0;
    const int HandingOut = 1;

    public static ResManager instance = null!;

    /// <summary>How many objects a frame may hand out.</summary>
    public int frameLoadNum = Frame_Load_Count;
    public readonly List<ResLoadCell> resLoadCells = [];

    /// <summary>Queued requests whose resource has arrived. They are always the first in the queue.</summary>
    public int number;
    public int status = Waiting;

    public void LoadRes(
        string _path,
        int _number,
        IResLoadCallback? _callback,
        bool _isInstantiate = true,
        object? _data = null
    ) => LoadRes<object>(_path, _number, _callback, _isInstantiate, _data);

    /// <summary>A resource that is no <typeparamref name="T"/> counts as missing. Templates pass as scene objects.</summary>
    /// <remarks>With a <paramref name="parent"/>, each object is already under it when its components are created.</remarks>
    public void LoadRes<T>(
        string _path,
        int _number,
        IResLoadCallback? _callback,
        bool _isInstantiate = true,
        object? _data = null,
        Transform? parent = null
    )
        where T : class
    {
        status = Waiting;
        resLoadCells.Add(
            new ResLoadCell
            {
                path = _path,
                number = _number,
                callback = _callback,
                data = _data,
                isInstantiate = _isInstantiate,
                Parent = parent,
                Kind = typeof(T) == typeof(SceneObject) ? typeof(Template) : typeof(T),
            }
        );
    }

    public void Logic()
    {
        ReceiveResources();
        if (status != HandingOut)
            return;

        // The request that moves up into a completed one's place waits for the next frame.
        int budget = frameLoadNum;
        for (int i = 0; i < resLoadCells.Count && budget > 0 && status == HandingOut; i++)
            Serve(resLoadCells[i], ref budget);

        if (resLoadCells.Count == 0)
        {
            status = Waiting;
            NotifacitionManager.Post(NotifyType.Msg_Resouce_Load, "All");
        }
    }

    // Arrivals are taken here rather than in a routine, which would resume after this tick and so double the
    // frames of every step of a load flow.
    void ReceiveResources()
    {
        while (number < resLoadCells.Count && resLoadCells[number].AskedInFrame < Clock.FrameCount)
        {
            ResLoadCell cell = resLoadCells[number++];
            cell.preload = Fetch(cell);
            if (number == resLoadCells.Count)
                status = HandingOut;
        }
    }

    static object? Fetch(ResLoadCell cell)
    {
        try
        {
            object? resource = Assets.Load(cell.path);
            return cell.Kind.IsInstanceOfType(resource) ? resource : null;
        }
        catch (Exception error)
        {
            Log.Error($"The resource {cell.path} cannot be read: {Log.Describe(error)}");
            return null;
        }
    }

    void Serve(ResLoadCell cell, ref int budget)
    {
        try
        {
            while (cell.number > 0 && budget > 0 && status == HandingOut)
            {
                cell.number--;
                budget--;
                HandOut(cell);
            }
        }
        catch (Exception error)
        {
            RvDebug.Error($"Res Load Error: {cell.path} number:{cell.number} left:{budget}  {error}");
            return;
        }

        if (cell.number > 0)
            return;
        number--;
        (cell.callback, cell.data, cell.preload) = (null, null, null);
        resLoadCells.Remove(cell);
    }

    static void HandOut(ResLoadCell cell)
    {
        object? handed = null;
        try
        {
            handed = cell is { isInstantiate: true, preload: Template template }
                ? template.Instantiate(cell.Parent)
                : cell.preload;
        }
        finally
        {
            // A template that fails to build is reported like a missing one, so that nobody waits for it for ever.
            cell.callback?.OnLoad(cell.path, handed, cell.data);
            NotifacitionManager.Post(
                NotifacitionManager.Compose(NotifyType.Msg_Resouce_Load, cell.path, target: handed)
            );
        }
    }
}
