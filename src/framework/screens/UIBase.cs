namespace RvFramework.Core;

public enum UITouchType
{
    Press = 0,
    Up = 1,
    Click = 2,
}

/// <summary>The base of every widget and screen. It hears presses, and its screen ticks it while open.</summary>
public class UIBase : Component, IPointerListener
{
    /// <summary>A finger went down on it and has not come up.</summary>
    public bool isTouched;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        isTouched = true;
        OnTouchEvent(UITouchType.Press, eventData);
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        isTouched = false;
        OnTouchEvent(UITouchType.Up, eventData);
    }

    public virtual void OnPointerClick(PointerEvent eventData) => OnTouchEvent(UITouchType.Click, eventData);

    public virtual void SetVisible(bool _true) => Owner.Active = _true;

    /// <summary>Called when the component is created.</summary>
    public virtual void OnInit() { }

    public virtual void OnLogic() { }

    public virtual void OnTouchEvent(UITouchType _type, PointerEvent eventData) { }

    // Like a button, a widget takes no press inside a group that is switched off, such as a closing screen.
    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        if (CanvasGroup.AllowsInteraction(Transform))
            OnPointerDown(pointer);
    }

    void IPointerListener.OnPointerUp(PointerEvent pointer)
    {
        if (isTouched || CanvasGroup.AllowsInteraction(Transform))
            OnPointerUp(pointer);
    }

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
        if (CanvasGroup.AllowsInteraction(Transform))
            OnPointerClick(pointer);
    }

    protected override void Created() => OnInit();
}
