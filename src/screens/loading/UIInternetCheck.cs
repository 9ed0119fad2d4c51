/// <summary>Tells the player that there is no connection, and lets them try again.</summary>
public partial class UIInternetCheck : UIAnimationRoot, IUIManagerCmd
{
    public void Check() => InternetCheck.GetInstance().Check();

    public void OnUICmd(NotifyEvent data)
    {
        if (data.Cmd == "Close")
            Close();
    }
}
