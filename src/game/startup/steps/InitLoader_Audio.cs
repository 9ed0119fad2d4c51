/// <summary>Makes the audio players ahead of need, a few a frame.</summary>
public class InitLoader_Audio : InitLoader
{
    private const int PlayersPerFrame = 5;
    private const int EnoughPlayers = 25;

    public override void Logic()
    {
        AudioManager audio = AudioManager.instance;
        audio.CachePoolNode(PlayersPerFrame);
        // A pool set up to hold fewer players is as ready as it will get, and must not keep the game from starting.
        if (audio.GetCacheCount() > EnoughPlayers || !audio.nodePool.HasRoom)
            End();
    }
}
