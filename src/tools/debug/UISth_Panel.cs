/// <summary>The screen that names the game and its version.</summary>
public partial class UISth_Panel : UIRoot
{
    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        UIManager.instance.DisableUITouch = false;
    }
}
