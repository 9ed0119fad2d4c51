/// <summary>An image with a sprite for each status.</summary>
public class UIStatusImage : UIImage_AjustSprite
{
    public Sprite?[] status = [];

    /// <summary>Whether it takes the size of the sprite.</summary>
    public bool isAjustSprite;

    /// <summary>The status last set.</summary>
    public int index;

    /// <summary>Whether a status without a sprite makes it transparent.</summary>
    public bool isAutoHide = true;

    public virtual void SetStatus(int s)
    {
        index = s;
        Sprite? sprite = status.ElementAtOrDefault(s);
        if (sprite is not null && isAjustSprite)
            SetSprite(sprite);
        else
            Sprite = sprite ?? Sprite;
        if (isAutoHide)
            Alpha = sprite is null ? 0 : 1;
    }
}
