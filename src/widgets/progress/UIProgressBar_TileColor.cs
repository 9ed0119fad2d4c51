/// <summary>A bar of tiles that change colour as it fills, and all change again once it is full.</summary>
public class UIProgressBar_TileColor : UIProgressBar
{
    public Color normal;
    public Color fill;
    public Color max;
    public Image[] tiles = [];

    /// <summary>How many tiles were filled last time.</summary>
    public int currentId;

    private int painted;

    public override void SetPercent(float t)
    {
        base.SetPercent(t);
        int filled = Math.Clamp((int)MathF.Floor(tiles.Length * t), 0, tiles.Length);
        Paint(filled);
        for (int i = currentId; i < filled; i++)
            OnTileAnimation(tiles[i]);
        currentId = filled;
    }

    public override void Clear() => Paint(0);

    /// <summary>Called for each newly filled tile, once it has its new colour.</summary>
    public virtual void OnTileAnimation(Image tile) { }

    /// <summary>The colour that a tile has when it is at rest.</summary>
    protected Color ColorOf(int index) =>
        painted == tiles.Length ? max
        : index < painted ? fill
        : normal;

    protected override void Created()
    {
        base.Created();
        if (tiles.Length == 0)
            tiles = [.. FindAllBelow<Image>()];
        Clear();
    }

    private void Paint(int filled)
    {
        painted = filled;
        for (int i = 0; i < tiles.Length; i++)
            tiles[i].Color = ColorOf(i);
    }
}
