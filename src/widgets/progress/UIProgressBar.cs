/// <summary>Something whose progress a bar can follow.</summary>
public interface IUIProgressObserve
{
    float GetPercent();
}

/// <summary>The base of the progress bars: a value from 0 to 1, with an optional number and an icon for a full bar.</summary>
public class UIProgressBar : Component
{
    protected const float FadeSeconds = 0.5f;

    public Image? maxIcon;

    /// <summary>The command under which a progress source announces itself; empty for none.</summary>
    public string pTag = "";
    public float percent;

    /// <summary>The number shown by a full bar.</summary>
    public int convert = 100;
    public RvTextNumber? number;
    public IUIProgressObserve? progressObserve;

    public virtual void Init() => maxIcon?.SetAlpha(0);

    public virtual void SetPercent(float t)
    {
        percent = t;
        if (t == 1)
            maxIcon?.FadeTo(1, FadeSeconds);
    }

    public virtual void Clear() { }

    public virtual void Logic()
    {
        if (progressObserve is not null)
            SetPercent(progressObserve.GetPercent());
    }

    public virtual void RegisterObserver()
    {
        if (!string.IsNullOrEmpty(pTag))
            NotifacitionManager.AddObserver(NotifyType.Msg_ProgressObserve, OnProgressSource);
    }

    public virtual void RemoveObserver()
    {
        progressObserve = null;
        if (!string.IsNullOrEmpty(pTag))
            NotifacitionManager.RemoveObserver(NotifyType.Msg_ProgressObserve, OnProgressSource);
    }

    public void SetPercent(int number, int max) => SetPercent((float)number / max);

    public void UpdateNumber() => number?.number = (int)MathF.Round(percent * convert);

    /// <returns>The tween, or null when the bar is full already.</returns>
    public Tween? AnimationTo(float value, float time) =>
        percent >= 1 ? null : Tween.To(Owner, () => percent, SetPercent, value, time);

    public Tween? AnimationTo(int number, int max, float time) => AnimationTo((float)number / max, time);

    protected override void Created() => RegisterObserver();

    protected override void Destroyed() => RemoveObserver();

    private void OnProgressSource(NotifyEvent evt)
    {
        if (evt.Cmd == pTag)
            progressObserve = evt.Sender as IUIProgressObserve;
    }
}
