namespace RvFramework.Core;

/// <summary>
/// Opens, ticks, keeps and closes screens. A screen is made from the template "UI/" plus its class name, and a cover
/// keeps fingers off the display while it opens.
/// </summary>
public sealed partial class UIManager : Component, IResLoadCallback
{
    const string Folder = "UI/";

    public static UIManager instance = null!;

    public Canvas canvas = null!;

    /// <summary>Keeps preloaded screens out of sight between uses.</summary>
    public Canvas cacheCanvas = null!;
    public CanvasGroup CoverTouch = null!;

    /// <summary>The open screens, oldest first.</summary>
    public readonly List<UIRoot> uiList = [];

    /// <summary>The class names of the screens that were opened as single, loading ones included.</summary>
    public readonly List<string> NameList = [];
    public readonly Dictionary<string, UIRoot> UICacheDict = [];
    public Action? WaitCallback;

    /// <summary>Preloads that have not arrived yet.</summary>
    public int CacheCount;

    float _MatchWidthOrHeight;
    CanvasScaler[] scalerAll = [];

    /// <summary>The screen whose opening the cover waits for; none while that screen is still loading.</summary>
    UIRoot? coveredFor;

    public CanvasScaler scaler => scalerAll[0];

    /// <summary>Display pixels to a canvas unit. It follows the window's size.</summary>
    public float scaleFactor => scaler.Scale;

    public bool DisableUITouch
    {
        get => CoverTouch.CatchesPointer;
        set => (CoverTouch.CatchesPointer, coveredFor) = (value, null);
    }

    public float MatchWidthOrHeight
    {
        get => _MatchWidthOrHeight;
        set
        {
            _MatchWidthOrHeight = value;
            foreach (CanvasScaler each in scalerAll)
                each.Match = value;
        }
    }

    public Vector2 referenceResolution
    {
        get => scaler.ReferenceSize;
        set
        {
            foreach (CanvasScaler each in scalerAll)
                each.ReferenceSize = value;
        }
    }

    public void Init()
    {
        scalerAll = [canvas.Owner.GetOrAdd<CanvasScaler>(), cacheCanvas.Owner.GetOrAdd<CanvasScaler>()];
        referenceResolution = FrameworkMain.instance.screenSize;
        MatchWidthOrHeight = CanvasAdapter.BestMatch;
    }

    public void Logic()
    {
        // A screen that is hidden or destroyed half-way through its opening will never report the end of it.
        if (coveredFor is { IsRunning: false })
            DisableUITouch = false;
        for (int i = 0; i < uiList.Count; i++)
            uiList[i].OnLogic();
    }

    /// <summary>A preloaded screen opens before this returns, any other in a later frame.</summary>
    public void OpenUI(string _name, object? _data = null, bool _isSingle = true, Action<UIRoot>? _callback = null)
    {
        if (_isSingle)
        {
            if (NameList.Contains(_name))
                return;
            NameList.Add(_name);
        }

        DisableUITouch = true;
        var opening = new UILoadParams { data = _data, callback = _callback };
        if (UICacheDict.GetValueOrDefault(_name) is { isDestory: false, IsDestroyed: false } kept)
            Present(kept, opening);
        else
            Load(_name, opening, canvas);
    }

    /// <inheritdoc cref="OpenUI"/>
    public void OpenUI<T>(object? _data = null, bool _isSingle = true, Action<UIRoot>? _callback = null) =>
        OpenUI(typeof(T).Name, _data, _isSingle, _callback);

    /// <summary>Preloads one instance of the screen, which is then parked rather than destroyed when it closes.</summary>
    public void CacheUI<T>()
    {
        CacheCount++;
        Load(typeof(T).Name, new UILoadParams { data = typeof(T).Name, isCache = true }, cacheCanvas);
    }

    /// <summary>Sets what to call when the last pending preload arrives.</summary>
    public void Wait(Action? _callback) => WaitCallback = _callback;

    /// <summary>Closing a screen that is closed already does nothing.</summary>
    public void CloseUI(UIRoot _root)
    {
        if (_root.IsClosed)
            return;
        _root.IsClosed = true;
        ReleaseCover(_root);
        try
        {
            _root.OnClose();
        }
        finally
        {
            Unlist(_root);
            ReleaseLevel(_root);
        }
    }

    public void RecycleUI(UIRoot root) => root.Transform.SetParent(cacheCanvas.Transform);

    /// <summary>Destroys every open screen at once, without closing it.</summary>
    public void Clear()
    {
        foreach (UIRoot screen in uiList.ToArray())
            Discard(screen);
        NameList.Clear();
    }

    public void OnLoad(string path, object? _obj, object? _data)
    {
        var request = (UILoadParams)_data!;
        var loaded = _obj as SceneObject;
        UIRoot? screen = loaded?.Get<UIRoot>();
        if (screen is null)
        {
            Log.Error($"There is no screen at \"{path}\".");
            loaded?.Destroy();
        }

        if (request.isCache)
        {
            Park((string)request.data!, screen);
        }
        else if (screen is not null)
        {
            Present(screen, request);
        }
        else
        {
            NameList.Remove(path[Folder.Length..]);
            DisableUITouch = false;
        }
    }

    /// <summary>Takes the cover off if it is waiting for this screen to finish opening.</summary>
    internal void ReleaseCover(UIRoot screen)
    {
        if (coveredFor == screen)
            DisableUITouch = false;
    }

    void Load(string name, UILoadParams request, Canvas onto) =>
        ResManager.instance.LoadRes<SceneObject>(Folder + name, 1, this, true, request, onto.Transform);

    void Present(UIRoot screen, UILoadParams opening)
    {
        screen.Transform.SetParent(canvas.Transform);
        screen.Transform.MoveToLast();
        screen.IsClosed = false;
        if (DisableUITouch)
            coveredFor = screen;
        HoldLevel(screen);
        try
        {
            screen.OnOpen(opening.data);
        }
        catch
        {
            // A half-opened screen may have no way out, so it must not stay over the game.
            Discard(screen);
            throw;
        }

        if (screen is not UIAnimationRoot)
            ReleaseCover(screen);
        // A screen may close itself as it opens.
        if (!screen.IsClosed)
        {
            uiList.Remove(screen);
            uiList.Add(screen);
            ChooseCommandTarget(screen.GetType());
        }
        opening.callback?.Invoke(screen);
    }

    void Park(string name, UIRoot? screen)
    {
        CacheCount--;
        if (screen is not null && UICacheDict.TryAdd(name, screen))
        {
            RecycleUI(screen);
            screen.isCacheMode = true;
        }
        else
        {
            screen?.DestroyOnce();
        }

        if (CacheCount > 0)
            return;
        (Action? waiting, WaitCallback) = (WaitCallback, null);
        waiting?.Invoke();
    }

    void Discard(UIRoot screen)
    {
        screen.IsClosed = true;
        ReleaseCover(screen);
        Unlist(screen);
        ReleaseLevel(screen);
        screen.DestroyOnce();
    }

    void Unlist(UIRoot screen)
    {
        uiList.Remove(screen);
        ChooseCommandTarget(screen.GetType());
        if (screen.isSingle)
            NameList.Remove(screen.GetType().Name);
    }
}
