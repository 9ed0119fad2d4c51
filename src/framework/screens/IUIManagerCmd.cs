namespace RvFramework.Core;

/// <summary>A screen that takes direct commands from <see cref="UIManager"/> while it is open.</summary>
public interface IUIManagerCmd
{
    void OnUICmd(NotifyEvent data);
}
