/// <summary>The side from which a bar of tiles fills.</summary>
public enum UIDirPos
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>A bar of tiles that fade in one by one, from the top or the bottom. Only <see cref="Clear"/> hides them again.</summary>
public class UIProgressBar_Tile : UIProgressBar
{
    public UIDirPos dirStartPos;
    public Image[] skillArr = [];

    /// <summary>The next tile to appear.</summary>
    public int index;

    public override void SetPercent(float t)
    {
        base.SetPercent(t);
        int filled = Math.Min((int)(skillArr.Length * t), skillArr.Length);
        while (dirStartPos == UIDirPos.Top && index < filled)
            skillArr[index++].FadeTo(1, FadeSeconds);
        while (dirStartPos == UIDirPos.Bottom && index > skillArr.Length - 1 - filled)
            skillArr[index--].FadeTo(1, FadeSeconds);
    }

    public override void Clear()
    {
        foreach (Image tile in skillArr)
        {
            // A tile that is still fading in would come back.
            Tween.StopAll(tile.Owner);
            tile.SetAlpha(0);
        }
        index = dirStartPos == UIDirPos.Bottom ? skillArr.Length - 1 : 0;
    }

    protected override void Created()
    {
        base.Created();
        skillArr = [.. FindAllBelow<Image>()];
        Clear();
        Init();
    }
}
