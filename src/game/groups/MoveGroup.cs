/// <summary>
/// The balls of one path. A tap rolls them, ball behind ball, to the other end: into the hole from the start, and back
/// from the hole. Touching anything on the way knocks them loose.
/// </summary>
public partial class MoveGroup : Component
{
    public enum MoveStatus
    {
        /// <summary>At rest at the end that <see cref="isPathEnd"/> names.</summary>
        Idle = 0,
        Move = 1,
        Animation = 2,

        /// <summary>Knocked loose and left to the simulation.</summary>
        Free = 3,

        /// <summary>Held by a traffic light.</summary>
        Pause = 4,
    }

    /// <summary>The balls; the first is the one nearest the hole.</summary>
    public MoveController[] controllers = [];
    public Spline spline = null!;
    public LevelSpineRender spineRender = null!;
    public MeshRenderer PathRenderer = null!;
    public MoveStatus status;
    public MoveStatus statusBeforeFree;

    /// <summary>While a traffic light keeps this set, a tap does not release the held group.</summary>
    public bool isFlagStop;
    public bool isPathEnd;
    public bool isGolden;

    /// <summary>How far before the hole the strip ends.</summary>
    public float HodeDistance = 0.635f;
    public int LeaderId;
    public GameManager? manager;

    /// <summary>The path position at which the strip ends.</summary>
    public float PathRenderLen = 1;
    public int CurrentSkinId = -1;
    public MeshRenderer HoleRender = null!;
    public Transform Hole = null!;
    public string HoleKey = "Hole";

    /// <summary>The path position at which the last completed run stopped.</summary>
    public float lastPercent;
    public PoolNode_Component? poolRef;
    public Vector3[] HandlePos = new Vector3[5];
    public int Index;
    public float spline_len;
    public Material? _Hole_Default;
    public PropItemID PropID = PropManager.NoProp;
    public MaterialValues PathBlock = null!;

    public bool isArrive => status == MoveStatus.Idle && isPathEnd;
    public bool CanFreeOnMoving => status == MoveStatus.Move;
    public Vector3 MoverForward => controllers[0].Transform.Forward;

    /// <summary>Where the leading ball of the run is.</summary>
    public Vector3 MoverPosition => Leader.Transform.Position;

    public float MoveDir
    {
        get => Leader.dir;
        set
        {
            foreach (MoveController ball in controllers)
                ball.dir = value;
        }
    }

    public int ColliderLayer
    {
        get => controllers[0].ColliderLayer;
        set
        {
            foreach (MoveController ball in controllers)
                ball.ColliderLayer = value;
        }
    }

    private MoveController Leader => controllers[LeaderId];

    public void Init(GameManager _manager, int _id)
    {
        manager = _manager;
        Index = _id;
        PathPer = 0;
        Owner.Name = $"MoveGroup_{_id}";
        PathRenderOffset = -_id;
        ColliderLayer = GameDefine.PeekLayer;
    }

    public float GetMoveDir() => controllers[0].dir;

    /// <summary>A tap. True when it set the group off or let it roll on, and so costs a move.</summary>
    public bool OnPlayerSelect()
    {
        if (status == MoveStatus.Pause && !isFlagStop)
            status = MoveStatus.Move;
        else if (status != MoveStatus.Idle)
            return false;
        else if (isPathEnd)
            RunBack();
        else
            RunForward();
        return true;
    }

    public void RunForward()
    {
        status = MoveStatus.Move;
        LineUp(0, 1);
        for (int i = 1; i < controllers.Length; i++)
            controllers[i].RunForward();
        Leader.RunForward();
    }

    public void RunBack()
    {
        status = MoveStatus.Move;
        LineUp(controllers.Length - 1, -1);
        for (int i = LeaderId - 1; i >= 0; i--)
            controllers[i].RunBack();
        Leader.RunBack();
    }

    public void FixedLogic()
    {
        if (status != MoveStatus.Move)
            return;
        foreach (MoveController ball in controllers)
            ball.FixedLogic();
        PathPer = Leader.percent;

        // In the step that ends the run the followers still advance, which would push them into the leader.
        if (status == MoveStatus.Move)
            return;
        foreach (MoveController ball in controllers)
            ball.rigidbody.CancelMove();
    }

    public void Pause()
    {
        status = MoveStatus.Pause;
        foreach (MoveController ball in controllers)
            ball.Stop(false);
    }

    public void OnEnd(bool isPlayEffect)
    {
        status = MoveStatus.Idle;
        for (int i = 1; i < controllers.Length; i++)
            controllers[(LeaderId + i) % controllers.Length].Stop(true);

        isPathEnd = Leader.dir > 0;
        if (isPathEnd)
            manager?.OnPathEnd(this);
        float end = lastPercent = isPathEnd ? 1 : 0;
        if (isPathEnd && isPlayEffect)
            PlayHoleIn();
        manager?.OnMoveEnd(this);
        PathPer = end;
    }

    /// <summary>The rolling ball <paramref name="_in"/> touched something.</summary>
    public void OnHit(Collider collider, MoveController _in)
    {
        MoveController? struck = collider.FindAbove<MoveController>();
        // Whichever ball ran into the other goes back to the touch: a rolling ball may be caught from behind.
        if (struck is not null && !BackToTouch(_in, struck) && struck.root.CanFreeOnMoving)
            struck.root.BackToTouch(struck, _in);
        Vector3 at = struck is null
            ? _in.Transform.Position + Heading(_in) * _in.Radius
            : Vector3.Lerp(
                _in.Transform.Position,
                struck.Transform.Position,
                _in.Radius / (_in.Radius + struck.Radius)
            );
        Crash(struck, collider.Transform.Position - _in.Transform.Position, at, Heading(_in));
    }

    public void OnHit(Collision collision) =>
        Crash(
            collision.Collider.Get<MoveController>(),
            -collision.RelativeVelocity * 0.2f,
            collision.Point,
            Heading(Leader)
        );

    public void Free(Vector3 force)
    {
        if (status is not (MoveStatus.Idle or MoveStatus.Move))
            return;
        statusBeforeFree = status;
        status = MoveStatus.Free;
        foreach (MoveController ball in controllers)
            ball.Free(force);
    }

    /// <summary>Lays the balls at the start when forced; otherwise a loose group goes back to where it last rested.</summary>
    public void ResetStatus(bool _isForce, bool isFormatPathMat)
    {
        if (!_isForce && status != MoveStatus.Free)
            return;
        status = statusBeforeFree = MoveStatus.Idle;
        if (_isForce)
        {
            lastPercent = 0;
            maskTween?.Stop();
        }
        isPathEnd = lastPercent >= 0.9f;
        if (isFormatPathMat)
            PathPer = lastPercent;

        float end = isPathEnd ? 1 : 0;
        SplineDirection inward = isPathEnd ? SplineDirection.Backward : SplineDirection.Forward;
        for (int i = 0; i < controllers.Length; i++)
        {
            MoveController ball = controllers[isPathEnd ? i : controllers.Length - 1 - i];
            // By distance, not by a share of the percent: control points are not evenly spaced.
            SplineSample place = spline.Evaluate(spline.Travel(end, ball.Diameter * i, inward));
            ball.Transform.Position = place.Position with { Y = ball.Radius };
            ball.Transform.Forward = place.Forward;
            ball.ResetStatus(end);
        }
    }

    /// <summary>Lays the group at the end where it is not.</summary>
    public void ResetInserve()
    {
        lastPercent = isPathEnd ? 0 : 1;
        status = MoveStatus.Free;
        ResetStatus(false, true);
    }

    /// <summary>Whether a ball of the other group touches one of this.</summary>
    public bool IsInsert(MoveGroup _group) =>
        _group.controllers.Any(theirs =>
            controllers.Any(ours =>
                Vector3.Distance(ours.Transform.Position, theirs.Transform.Position) <= ours.Radius + theirs.Radius
            )
        );

    public void Recycle()
    {
        manager = null;
        ClearSkinInfo();
        poolRef?.Recycle(true);
    }

    protected override void Created()
    {
        PathBlock = PathRenderer.Values ??= new MaterialValues();
        foreach (MoveController ball in controllers)
            ball.Init(this);
        LeaderId = 0;
        for (int i = 1; i < controllers.Length; i++)
            controllers[i].mover.SetFollow(true, controllers[i - 1]);
        spline_len = spline.Length;
        ResetStatus(true, true);
        _Hole_Default = HoleRender.Material;
    }

    /// <summary>Makes one end ball the leader and has each of the others follow its neighbour.</summary>
    private void LineUp(int leader, int step)
    {
        LeaderId = leader;
        for (int order = 0; order < controllers.Length; order++)
        {
            int i = leader + order * step;
            controllers[i].MoveOrder = order;
            controllers[i].mover.SetFollow(order > 0, order > 0 ? controllers[i - step] : null);
        }
    }

    /// <summary>
    /// A physics step carries a rolling ball up to a tenth of its size into the ball it meets. This puts the group
    /// back along its heading to the moment of the touch, when the two are one sum of radii apart, so that the crash
    /// shows where the balls met. A ball that was not closing in on the other stays put, and false says so: going
    /// back would take it into the ball that caught it up.
    /// </summary>
    private bool BackToTouch(MoveController _in, MoveController struck)
    {
        Vector3 apart = (_in.Transform.Position - struck.Transform.Position) with { Y = 0 };
        float reach = _in.Radius + struck.Radius;
        float along = Vector3.Dot(apart, Heading(_in));
        float room = along * along - apart.LengthSquared() + reach * reach;
        if (along >= 0 || room <= 0)
            return false;
        // How far back the touch was; no more than a ball's radius, whatever the geometry.
        float back = Math.Min(along + MathF.Sqrt(room), _in.Radius);
        if (back <= 0)
            return false;
        foreach (MoveController ball in controllers)
            ball.Transform.Position -= Heading(ball) * back;
        return true;
    }

    /// <summary>The level way a rolling ball goes: along its facing forward, against it on a run back.</summary>
    private static Vector3 Heading(MoveController ball) => ((ball.Transform.Forward * ball.dir) with { Y = 0 }).Unit;

    private void Crash(MoveController? struck, Vector3 force, Vector3 at, Vector3 heading)
    {
        Free(Vector3.Zero);
        struck?.root.Free(force);
        // Only the crash that loses the level is shown: loose balls go on knocking into things after it.
        if (manager?.status == GameManager.Status.Playing)
            manager.ShowCrash(at, heading);
        manager?.OnHit();
    }

    private void PlayHoleIn()
    {
        foreach (MoveController ball in controllers)
            GameHelper.CreateEffect("Effect/Fx_HoleIn", ball.Transform.Position - Vector3.Up * 0.49f);
        SoundHelper.I.PlaySound(SoundPack.ball_in_hole);
    }
}
