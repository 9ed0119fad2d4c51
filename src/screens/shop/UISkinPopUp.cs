/// <summary>Offers, between levels, one of the skins that an ad unlocks.</summary>
public partial class UISkinPopUp : OfferScreen
{
    public UIImage_AjustSprite ico = null!;
    public _ShopItem item = null!;

    private SkinShelf Shelf => SkinShelf.All.First(shelf => shelf.ItemType == item.type);

    /// <summary>Opens the offer of a random such skin, unless the player has them all.</summary>
    public static bool ShowSkinPopUp()
    {
        Shop shop = DataTables.I.Get<Shop>();
        _ShopGridItem[] candidates =
        [
            .. SkinShelf.All.SelectMany(shelf => shelf.LockedRows(shop, GlobalSetting.PlayerSetting, SkinShelf.ForAd)),
        ];
        if (candidates.Length == 0)
            return false;
        _ShopGridItem offer = candidates[Rng.Range(0, candidates.Length)];
        UIManager.instance.OpenUI<UISkinPopUp>(shop.ShopItem[offer.itemId]);
        return true;
    }

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        item = (_ShopItem)_data!;
        ico.SetSprite(SkinShelf.PictureOf(item));
        Describe();
    }

    public void OnAd() =>
        AnswerAfterVideo(
            "SKinPopUp",
            () =>
            {
                GlobalSetting.Get<SettingNode_Shop>().ApplyItem(item.id, 1);
                Shelf.Selected = item.refId;
                Shelf.PostChange();
                GlobalSetting.PlayerSetting.SaveAndDump();
                SoundHelper.I.PlaySound(SoundPack.Game_Win_Level);
                Close();
            }
        );
}
