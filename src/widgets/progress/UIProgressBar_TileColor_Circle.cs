/// <summary>A bar of coloured tiles, each of which swells as it takes its colour.</summary>
public class UIProgressBar_TileColor_Circle : UIProgressBar_TileColor
{
    private const float PulseSeconds = 0.45f;

    public override void OnTileAnimation(Image tile)
    {
        // The bar may become full, or be cleared, during the pulse: the tile then heads for that colour instead.
        int index = Array.IndexOf(tiles, tile);
        Tween.Run(tile.Owner, PulseSeconds, t => tile.Color = Color.Lerp(normal, ColorOf(index), t));
        tile.Transform.DOScaleSin(new Vector3(1.2f), PulseSeconds);
    }
}
