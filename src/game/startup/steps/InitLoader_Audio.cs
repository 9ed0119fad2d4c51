/// <summary>Makes the audio players ahead of need, a few a frame.</summary>
public class InitLoader_Audio : InitLoader
{
    private const int PlayersPerFrame = 5;
    private const int EnoughPlayers = 25;

    public override void Logic()
    {
        AudioManager.instance.CachePoolNode(PlayersPerFrame);
        if (AudioManager.instance.GetCacheCount() > EnoughPlayers)
            End();
    }
}
