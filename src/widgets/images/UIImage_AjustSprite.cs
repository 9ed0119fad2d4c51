/// <summary>An image that takes the size of each sprite it is given.</summary>
public class UIImage_AjustSprite : Image
{
    /// <summary>Keeps the rectangle's own size instead.</summary>
    public bool useConentSize;

    public void SetSprite(Sprite? sprite)
    {
        Sprite = sprite;
        if (!useConentSize)
            UseNativeSize();
    }
}
