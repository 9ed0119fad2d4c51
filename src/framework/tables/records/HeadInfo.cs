namespace ScriptRes.Data;

/// <summary>Sprite names of the avatars' backgrounds and faces. An avatar is one index into each.</summary>
public class HeadInfo : TableItem
{
    public string[] BgImg = null!;
    public string[] HeadImg = null!;
}
