/// <summary>Offers, between levels, one of the skins that an ad unlocks.</summary>
public partial class UISkinPopUp : OfferScreen
{
    public UIImage_AjustSprite ico = null!;
    public _ShopItem item = null!;

    private SkinShelf Shelf => SkinShelf.All.First(shelf => shelf.ItemType == item.type);

    // The skin chosen for the next offer while the player was still busy with the level before, its picture painted.
    private static _ShopGridItem? chosen;

    /// <summary>Opens the offer of a random such skin, unless the player has them all.</summary>
    public static bool ShowSkinPopUp()
    {
        _ShopGridItem[] candidates = Candidates();
        if (candidates.Length == 0)
            return false;
        _ShopGridItem offer = Array.IndexOf(candidates, chosen) >= 0 ? chosen! : Choose(candidates);
        chosen = null;
        UIManager.instance.OpenUI<UISkinPopUp>(DataTables.I.Get<Shop>().ShopItem[offer.itemId]);
        return true;
    }

    /// <summary>
    /// Chooses the skin that the next offer shows and has its picture painted at the sizes that the offer opens and
    /// settles at, so that the frames in which it opens over a new level have no large picture to paint. A skin once
    /// chosen stays the next offer until it is shown or taken, so that the levels played in between paint nothing more.
    /// </summary>
    public static void ChooseAhead()
    {
        _ShopGridItem[] candidates = Candidates();
        if (chosen is not null && Array.IndexOf(candidates, chosen) >= 0)
            return;
        chosen = candidates.Length == 0 ? null : Choose(candidates);
        if (chosen is null || SkinShelf.PictureOf(DataTables.I.Get<Shop>().ShopItem[chosen.itemId]) is not { } picture)
            return;
        float shown = UIManager.instance.scaleFactor * ShowcaseScale;
        picture.PaintAhead(shown * Kit.OverlayFromScale, shown);
    }

    private static _ShopGridItem[] Candidates()
    {
        Shop shop = DataTables.I.Get<Shop>();
        return
        [
            .. SkinShelf.All.SelectMany(shelf => shelf.LockedRows(shop, GlobalSetting.PlayerSetting, SkinShelf.ForAd)),
        ];
    }

    private static _ShopGridItem Choose(_ShopGridItem[] candidates) => candidates[Rng.Range(0, candidates.Length)];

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
