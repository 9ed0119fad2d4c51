/// <summary>Anything in a level besides the groups. The board tells every obstacle what happens, and each kind picks what it needs.</summary>
public class ObstacleBase : Component
{
    /// <summary>The group whose path it stands on; none for a pedestrian.</summary>
    public MoveGroup? bindGroup;
    public PoolNode_Component? poolRef;
    public GameManager? manager;

    /// <summary>The index of its record in the level's obstacles.</summary>
    public int index;
    public Vector3 _PathRotate;
    public Vector3 _PathPos;
    public float _Position;

    /// <summary>Its path position as laid out by hand.</summary>
    public float Position
    {
        get => _Position;
        set
        {
            if (!Maths.Near(value, _Position))
                UpdateTransfromBySpline(value);
            _Position = value;
        }
    }

    /// <summary>How far a hit first throws a shuddering obstacle.</summary>
    private const float ShudderReach = 0.08f;

    public bool isGroup => bindGroup is not null;

    public virtual void Init(GameManager _gm) => manager = _gm;

    /// <summary>A group, any group, has arrived in its hole.</summary>
    public virtual void OnPathEnd(MoveGroup _group) { }

    /// <summary>A run of any group has ended, either way.</summary>
    public virtual void OnMoveEnd(MoveGroup _group) { }

    public virtual void OnPathAnimationEnd(MoveGroup _group) { }

    /// <summary>Forced for a replay, not for a continue.</summary>
    public virtual void ResetStatus(bool isForce) { }

    /// <summary>A ball of the group ran into it. An obstacle whose template gives it a jolt shudders.</summary>
    public virtual void OnHit(MoveGroup _group)
    {
        Vector3 away = (Transform.Position - _group.MoverPosition) with { Y = 0 };
        if (Get<Jolt>() is { } jolt && away.LengthSquared() > 0)
            jolt.Play(away.Unit * ShudderReach);
    }

    /// <summary>Every frame while the level plays.</summary>
    public virtual void UpdateLoop() { }

    public virtual void Pause() { }

    public virtual void Resume() { }

    public virtual void Recycle()
    {
        bindGroup = null;
        poolRef?.Recycle(true);
    }

    public virtual void ToAssetData(ref LevelJsonData_Obstacle _outData)
    {
        _outData.percent = Position;
        _outData.localRotate = _PathRotate;
    }

    public void UpdateTransfromBySpline(float _p)
    {
        if (bindGroup is null)
            return;
        SplineSample place = bindGroup.spline.Evaluate(_p);
        Transform.Position = place.Position + _PathPos;
        Transform.Rotation = place.Rotation * Quaternion.FromEuler(_PathRotate);
    }

    public void Refresh() => UpdateTransfromBySpline(Position);
}
