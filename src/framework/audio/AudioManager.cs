/*
 * Lends pooled audio nodes to sounds and finds them again by handle. A play call takes a node from
 * nodePool into usingNodes, and Logic, run from AudioKit's update, recycles it once it is neither
 * paused nor playing. Init must come before the first sound, since it makes the pool.
 */
namespace RvFramework.Core;

/// <summary>Plays clips on pooled players, and takes each player back when its sound is over.</summary>
public sealed class AudioManager : Component
{
    const int NoHandle = -1;
    const float MuteFadeSeconds = 0.3f;

    public static AudioManager instance = null!;

    public RefPool nodePool = null!;
    public readonly List<AudioNode> usingNodes = [];

    float _volume = 1;
    bool _muted;

    /// <summary>The master volume. Setting it replaces each playing sound's own volume.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = value;
            usingNodes.ForEach(node => node.player.Volume = value);
        }
    }

    /// <summary>While set, nothing new starts.</summary>
    public bool muted
    {
        get => _muted;
        set
        {
            _muted = value;
            // Nodes in use are told to mute or unmute over the fade and stay in usingNodes, so
            // their handles still work.
            MuteAll(MuteFadeSeconds, value);
        }
    }

    public void Init() => nodePool = new RefPool(FrameworkMain.instance.sound_pool_max);

    /// <summary>Makes that many players ahead of need, as far as the pool has room.</summary>
    public void CachePoolNode(int _len)
    {
        // Ends early without an error when the pool is full: asked for 10 with room for 4, it adds
        // 4.
        for (int i = 0; i < _len && nodePool.HasRoom; i++)
            nodePool.Add(new AudioNode());
    }

    public int GetCacheCount() => nodePool.GetRefCount();

    /// <summary>Null when there is no clip or the manager is muted.</summary>
    public AudioNode? PlaySound2D_Node(SoundClip? clip, bool isLoop = false, float _pitch = 1)
    {
        AudioNode? node = TakePlayer(clip);
        // The clip can't be null here, because TakePlayer gives a node only when there is one.
        node?.PlaySound2D(clip!, isLoop, _pitch);
        return node;
    }

    /// <inheritdoc cref="PlaySound2D_Node"/>
    public AudioNode? PlaySoundAtPoint_Node(SoundClip? clip, Vector3 pos, bool isLoop = false)
    {
        AudioNode? node = TakePlayer(clip);
        node?.PlaySoundAtPoint(clip!, pos, isLoop);
        return node;
    }

    public int PlaySound2D(SoundClip? clip, bool isLoop = false, float _pitch = 1) =>
        PlaySound2D_Node(clip, isLoop, _pitch)?.handle ?? NoHandle;

    public int PlaySoundAtPoint(SoundClip? clip, Vector3 pos, bool isLoop = false) =>
        PlaySoundAtPoint_Node(clip, pos, isLoop)?.handle ?? NoHandle;

    public void Pause(int _handle, float _time = 0) => InUse(_handle)?.Pause(_time);

    public void Resume(int _handle, float _time = 0) => InUse(_handle)?.Resume(_time);

    public void Stop(int _handle, float _time = 0) => InUse(_handle)?.Stop(_time);

    public void PauseAll(float _time = 0) => usingNodes.ForEach(node => node.Pause(_time));

    public void ResumeAll(float _time = 0) => usingNodes.ForEach(node => node.Resume(_time));

    public void StopAll(float _time = 0) => usingNodes.ForEach(node => node.Stop(_time));

    public void MuteAll(float _time, bool _isMute) => usingNodes.ForEach(node => node.Mute(_time, _isMute));

    public void Logic(float _time)
    {
        for (int i = 0; i < usingNodes.Count; i++)
        {
            AudioNode node = usingNodes[i];
            // A paused node keeps its place however long the pause lasts; recycled, it could no
            // longer be found by Resume.
            if (node.isPause || node.isPlaying())
                continue;
            usingNodes.RemoveAt(i);
            nodePool.Recycle(node);
        }
    }

    /// <summary>
    /// Puts the node in usingNodes before it plays, so the caller must start it at once, or the
    /// next Logic may take it back as idle.
    /// </summary>
    AudioNode? TakePlayer(SoundClip? clip)
    {
        if (clip is null || muted)
            return null;
        usingNodes.Add(nodePool.Get<AudioNode>());
        return usingNodes[^1];
    }

    /// <summary>
    /// Gives null for a handle whose node has been recycled, which makes a late Pause, Resume or
    /// Stop do nothing.
    /// </summary>
    AudioNode? InUse(int handle) => usingNodes.Find(node => node.handle == handle);
}
