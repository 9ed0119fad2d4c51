/// <summary>Makes the audio players ahead of need, all in the step's first frame: each is a small object.</summary>
public class InitLoader_Audio : InitLoader
{
    private const int Players = 30;

    // A pool set up to hold fewer players is as ready as it will get, and must not keep the game from starting.
    public override void Logic()
    {
        AudioManager.instance.CachePoolNode(Players);
        End();
    }
}
