public class AudioStepTests : FrameworkTest
{
    [Theory]
    [InlineData(50, 30)]
    [InlineData(12, 12)]
    public void ItWarmsPlayersInOneFrameUntilEnoughOrThePoolIsFull(int capacity, int players)
    {
        AudioManager.instance.nodePool = new RefPool(capacity);
        int ended = 0;
        var step = new InitLoader_Audio().Init(AudioManager.instance, () => ended++);

        step.Logic();

        Assert.Equal((1, players), (ended, AudioManager.instance.GetCacheCount()));
    }
}
