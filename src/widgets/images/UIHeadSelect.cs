/// <summary>A cell of the avatar picker.</summary>
public class UIHeadSelect : Component
{
    public UIHeadImage headInfo = null!;

    public void SetHeadInfo(int bg, int head) => headInfo.SetHeadInfo(bg, head);

    public void SetHeadInfo(int mergeId) => headInfo.SetHeadInfo(mergeId);
}
