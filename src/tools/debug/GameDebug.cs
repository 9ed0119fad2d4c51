/// <summary>The developers' overlay: a strip of tools that slides out on Escape, in every scene of a development run.</summary>
public partial class GameDebug : Component
{
    private const float SlideSeconds = 0.35f;

    public LogViewer reporter = null!;
    public GameDebugUI debugUI = null!;

    /// <summary>The strip: hidden at 0, shown at 1.</summary>
    public RvLerpRectTransform uiAnimation = null!;

    /// <summary>The button that slides it.</summary>
    public Button Active = null!;

    /// <summary>
    /// Passes system messages on to the cheat panel, which starts hidden and fills its level lists
    /// from one of them.
    /// </summary>
    public void OnSysEvent(NotifyEvent evt) => debugUI.OnSysEvent(evt);

    public void OnButtonClick(Button btn)
    {
        switch (btn.Name)
        {
            case "Console":
                reporter.Toggle();
                break;
            case "MediationDebug":
                SdkHelper.ShowAdDebug();
                break;
            case "MediationCmp":
                // Without a mediation service the press does nothing.
                SdkHelper.Services.Mediation?.ShowConsentFlow(error =>
                    Log.Info($"Consent flow: {error ?? "no error"}")
                );
                break;
            case "Debug":
                debugUI.Owner.Active = !debugUI.Owner.Active;
                break;
            // Only a strip at rest answers: at 0 it opens and at 1 it closes, while a press in
            // mid-slide, at 0.4 say, matches no case and is dropped.
            case "Acitve" when uiAnimation.Interpolation is 0 or 1:
                bool isOpening = uiAnimation.Interpolation == 0;
                uiAnimation.AnimationTo(isOpening ? 1 : 0, SlideSeconds).InRealTime();
                // The handle's icon points right; a scale of -1 mirrors it to point left, the way
                // the strip will go next.
                btn.Transform.SetLocalScaleX(isOpening ? -1 : 1);
                break;
        }
    }

    protected override void Created()
    {
        Scenes.Keep(Owner);
        // Destroyed takes this observer off again; the two calls must name the same message type
        // and handler.
        NotifacitionManager.AddObserver(NotifyType.Msg_System, OnSysEvent);
    }

    protected override void Frame()
    {
        // Escape takes the same path as a press of the handle, so it too is dropped in mid-slide.
        if (Input.WasPressed(Key.Escape))
            OnButtonClick(Active);
    }

    protected override void Destroyed() => NotifacitionManager.RemoveObserver(NotifyType.Msg_System, OnSysEvent);
}
