/// <summary>One of the things that come out of a chest.</summary>
public class UIGiftPackage_GiftItem : Component
{
    public Image ItemIco = null!;
    public Label ItemCount = null!;
}
