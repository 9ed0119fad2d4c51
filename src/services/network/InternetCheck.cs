/// <summary>Opens the no-internet pop-up when a level starts offline, and closes it on a retry that finds a network.</summary>
public class InternetCheck : Singleton<InternetCheck>
{
    public void Init()
    {
        FrameworkMain.instance.OnPause += OnPause;
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, GameMsgEvent);
    }

    public void GameMsgEvent(NotifyEvent evt)
    {
        if (evt.Cmd == GameCmd.GameStart && !isInternetConnection())
            ShowUI();
    }

    public void Check()
    {
        if (isInternetConnection())
            UIManager.instance.SendCmd<UIInternetCheck>("Close");
    }

    public bool isInternetConnection() => Runtime.Host.IsOnline;

    public void ShowUI() => UIManager.instance.OpenUI<UIInternetCheck>();

    // Coming back from the background checks nothing: only a level's start and the retry do.
    static void OnPause(bool isPause) { }
}
