/// <summary>A player's avatar: a face on a background, each an index into the avatar table.</summary>
public class UIHeadImage : Component
{
    private const string AtlasPath = "Texture/HeadTexture";

    public Image Bg = null!;
    public Image Head = null!;

    private int bg_id = -1;
    private int head_id = -1;

    public HeadInfo Data => field ??= DataTables.GetInstance().Get<HeadInfo>();
    public SpriteAtlas? HeadAtlas => field ??= CacheManager.Texture.GetObject<SpriteAtlas>(AtlasPath);
    public int BgId => bg_id;
    public int HeadId => head_id;

    /// <summary>Both ids in one: the background in bits 8 to 15, the face in bits 0 to 7.</summary>
    public int Id => FrameworkTools.MergeInt(bg_id, head_id);

    public void SetHeadBg(int id) => Show(Bg, ref bg_id, id, Data.BgImg);

    public void SetHead(int id) => Show(Head, ref head_id, id, Data.HeadImg);

    public void SetHeadInfo(int bg, int head)
    {
        SetHeadBg(bg);
        SetHead(head);
    }

    public void SetHeadInfo(int mergeId)
    {
        FrameworkTools.DetachInt(mergeId, out int bg, out int head);
        SetHeadInfo(bg, head);
    }

    private void Show(Image image, ref int shownId, int id, IReadOnlyList<string> names)
    {
        if (shownId == id)
            return;
        shownId = id;
        // A saved id may be one that the table no longer has, and the home screen is up before the atlas is cached.
        SpriteAtlas atlas = HeadAtlas ?? Assets.Require<SpriteAtlas>(AtlasPath);
        image.Sprite = atlas.GetSpriteWithCache(names.ElementAtOrDefault(id) ?? names[0]);
    }
}
