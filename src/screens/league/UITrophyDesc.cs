/// <summary>The ladder of the tiers, with a marker on the player's.</summary>
public partial class UITrophyDesc : Component
{
    private const float MoveSeconds = 0.6f;

    /// <summary>Where the marker stands for each tier, the lowest first.</summary>
    public Vector2[] TrophyNodes = [];
    public AnchoredRect Current = null!;

    public void SetLeague(int l)
    {
        Tween.StopAll(Current.Owner, finish: true);
        Current.AnchoredPosition = Node(l);
    }

    public void PlayEnded(int l)
    {
        Current.DOAnchoredMove(Node(l), MoveSeconds);
        Current.DOScaleSin(new Vector3(1.2f), MoveSeconds);
    }

    private Vector2 Node(int league) => TrophyNodes[Math.Clamp(league, 0, TrophyNodes.Length - 1)];
}
