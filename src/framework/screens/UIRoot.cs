namespace RvFramework.Core;

/// <summary>The root component of a screen. It appears and disappears at once; see <see cref="UIAnimationRoot"/>.</summary>
public class UIRoot : UIBase
{
    /// <summary>The widgets inside the screen, hidden ones included.</summary>
    public List<UIBase> uiComments = [];
    public bool isSingle = true;

    /// <summary>A preloaded screen, which the manager keeps when it closes.</summary>
    public bool isCacheMode;

    /// <summary>Its destruction has begun.</summary>
    public bool isDestory;

    /// <summary>
    /// Whether the level's clock stops while this screen is over it. The manager pauses the level as the screen opens
    /// and lets it go on as the screen starts to close, once each, however the screen was opened.
    /// </summary>
    public virtual bool PausesLevel => false;

    /// <summary>It has paused the level and not yet let it go on.</summary>
    internal bool holdsLevel;

    /// <summary>True from the start of its closing until it is opened again. A closed screen takes no presses.</summary>
    public bool IsClosed
    {
        get;
        internal set
        {
            if (field != value && Transform is AnchoredRect)
                Owner.GetOrAdd<CanvasGroup>().Interactable = !value;
            field = value;
        }
    }

    public override void OnInit()
    {
        uiComments = FindAllBelow<UIBase>(includeInactive: true);
        uiComments.Remove(this);
    }

    public override void OnLogic()
    {
        for (int i = 0; i < uiComments.Count; i++)
        {
            if (!uiComments[i].IsDestroyed)
                uiComments[i].OnLogic();
        }
    }

    public virtual void OnOpen(object? _data) => UIManager.instance.DisableUITouch = false;

    public virtual void RemoveFormCanvas()
    {
        if (isCacheMode)
            UIManager.instance.RecycleUI(this);
        else
            DestroyOnce();
    }

    public virtual void OnClose() => RemoveFormCanvas();

    public void Close() => UIManager.instance.CloseUI(this);

    internal void DestroyOnce()
    {
        if (isDestory)
            return;
        isDestory = true;
        Transform.SetParent(null);
        Owner.Destroy();
    }
}
