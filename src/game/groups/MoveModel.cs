/// <summary>How one ball advances while its group rolls: on its own as the leader, or behind another ball.</summary>
public class MoveModel
{
    public MoveController controller = null!;
    public bool isFollowMode;
    public MoveController? followTarget;

    public virtual float speed => 0;

    public virtual void Init(MoveController _controller, float _speed) => controller = _controller;

    public virtual void Logic() { }

    public virtual void SetFollow(bool _isFollow, MoveController? target)
    {
        isFollowMode = _isFollow;
        followTarget = target;
    }

    public virtual void Stop() { }

    public virtual void Reset() { }

    public virtual void Run() { }
}
