/// <summary>
/// Steps the audio loader by hand: it adds 5 players a frame, so 30 take 6 frames and a pool of 12
/// fills in 3 (5, 5, 2), then it reports its end once.
/// </summary>
public class AudioStepTests : FrameworkTest
{
    [Theory]
    [InlineData(50, 6, 30)]
    [InlineData(12, 3, 12)]
    public void ItWarmsPlayersUntilEnoughOrThePoolIsFull(int capacity, int frames, int players)
    {
        AudioManager.instance.nodePool = new RefPool(capacity);
        int ended = 0;
        var step = new InitLoader_Audio().Init(AudioManager.instance, () => ended++);

        for (int frame = 1; frame <= frames; frame++)
        {
            Assert.Equal(0, ended);
            step.Logic();
        }

        Assert.Equal((1, players), (ended, AudioManager.instance.GetCacheCount()));
    }
}
