/// <summary>One kind of skin, and so one tab of the shop: its rows, which of them is worn, and how the board is told.</summary>
public sealed class SkinShelf(PropItemID kind, string changeCommand)
{
    /// <summary>The row types that are on sale.</summary>
    public const int ForCoins = 0,
        ForAd = 1;

    public static readonly SkinShelf Balls = new(PropItemID.Ball, GameCmd.BallChange);
    public static readonly SkinShelf Grounds = new(PropItemID.Skin, GameCmd.SkinChange);
    public static readonly SkinShelf Trails = new(PropItemID.Tail, GameCmd.BallEffectChange);

    /// <summary>In the order of the tabs.</summary>
    public static readonly SkinShelf[] All = [Balls, Grounds, Trails];

    /// <summary>The <see cref="_ShopItem.type"/> of its skins.</summary>
    public int ItemType => (int)kind;

    /// <summary>The id of the skin that is worn.</summary>
    public ref int Selected
    {
        get
        {
            SettingNode_PlayerSetting player = GlobalSetting.PlayerSetting;
            if (kind == PropItemID.Ball)
                return ref player.SkinBallId;
            return ref kind == PropItemID.Skin ? ref player.SkinId : ref player.BallTailId;
        }
    }

    public static Sprite? PictureOf(_ShopItem item) =>
        CacheManager.Texture.GetObject<SpriteAtlas>(item.atlas)?.GetSpriteWithCache(item.texture);

    public _ShopGridItem[] Rows(Shop shop) =>
        kind switch
        {
            PropItemID.Ball => shop.Ball,
            PropItemID.Skin => shop.Ground,
            _ => shop.Tail,
        };

    /// <summary>The rows of one type whose skin the player does not own yet.</summary>
    public IEnumerable<_ShopGridItem> LockedRows(Shop shop, SettingNode_PlayerSetting player, int rowType) =>
        Rows(shop).Where(row => row.type == rowType && player.IsLock(shop.ShopItem[row.itemId].refId, ItemType));

    /// <summary>Has the board put on the selected skin.</summary>
    public void PostChange() => TarnNotifyMsgHelper.Send_GameCmd_Int(changeCommand, Selected);
}
