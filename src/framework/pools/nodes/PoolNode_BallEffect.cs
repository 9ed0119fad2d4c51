namespace RvFramework.Core;

/// <summary>A pooled ball trail. Its emitters wait to be played, and it stays out until code returns it.</summary>
public class PoolNode_BallEffect : PoolNode
{
    public ParticleEmitter[] effect = [];

    public PoolNode_BallEffect() => live = 0;

    public void Play() => Array.ForEach(effect, static emitter => emitter.Play());

    public void Stop() => Array.ForEach(effect, static emitter => emitter.Stop());
}
