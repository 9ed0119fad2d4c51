/// <summary>
/// Applies the two props to a group: the drone, which carries it off the board, and the phase, under which it rolls
/// through everything for one run.
/// </summary>
public class PropManager : Component
{
    public const PropItemID NoProp = (PropItemID)(-1);

    private const float PhaseWindUpSeconds = 0.5f;

    public GameManager gameManager = null!;

    /// <summary>The part of the board's plane that the camera sees.</summary>
    public Rect3D area = new();

    /// <summary>The drone's scale at the top of its way out.</summary>
    public float ScaleMax;

    /// <summary>The drones that are not in flight.</summary>
    public SimplePool<PropLogic> propUAVList = new();

    /// <summary>The prop bar of the HUD in use, if that has one.</summary>
    public UIPropManager? uIPropManager;

    /// <summary><see cref="ScaleMax"/> is this much under a camera of <see cref="SizeBase"/>.</summary>
    public float ScaleBase = 1.6f;
    public float SizeBase = 6;
    public AudioNode? PhaseSoundHandle;

    private int phaseSoundGeneration;

    public static Vector3 GetPointByPlane(Vector3 Point, Vector3 dir, Plane _plane)
    {
        var ray = new Ray(Point, dir.Unit);
        ray.Meets(_plane, out float distance);
        return ray.At(distance);
    }

    public void Init(GameManager _gm)
    {
        gameManager = _gm;
        foreach (PropLogic_UAV drone in FindAllBelow<PropLogic_UAV>())
        {
            drone.Init(this);
            propUAVList.Add(drone);
        }
        uIPropManager = _gm.gamePlay.FindBelow<UIPropManager>();
        uIPropManager?.Init();
    }

    /// <summary>Measures the visible board, which changes with every level's camera.</summary>
    public void OnSplineBuild()
    {
        LevelConfig level = gameManager.levelConfig;
        Transform eye = level.camera.Transform;
        Vector3 OnBoard(float x, float y) =>
            GetPointByPlane(
                FrameworkTools.ConvertScreenToWorld(new Vector2(x, y) * Display.Size, eye, level.camera),
                eye.Forward,
                new Plane(level.Transform.Up, 0)
            );

        (Vector3 first, Vector3 second, Vector3 third, Vector3 fourth) = (
            OnBoard(0, 0),
            OnBoard(1, 0),
            OnBoard(1, 1),
            OnBoard(0, 1)
        );
        area.Set(
            (first + second + third + fourth) / 4,
            level.Transform.Rotation,
            Vector3.Distance(first, second),
            Vector3.Distance(first, fourth)
        );
        ScaleMax = level.camera.OrthographicSize / SizeBase * ScaleBase;
        AudioManager.instance.Transform.Position = eye.Position;
    }

    public void UseProp(MoveGroup group, PropItemID _propItemID)
    {
        if (_propItemID == PropItemID.Prop_UAV)
            SendDrone(group);
        else if (_propItemID == PropItemID.Prop_Phase)
            BeginPhase(group);
        uIPropManager?.HideTip();
    }

    public void OnMoveEnd(MoveGroup group)
    {
        if (group.PropID != PropItemID.Prop_Phase)
            return;
        Release(group);
        FadePhaseSound();
    }

    /// <summary>A group that the drone took stays taken across a continue; a phase ends with any reset.</summary>
    public void OnMoveGroupReset(MoveGroup group, bool isAll)
    {
        if (group.PropID == PropItemID.Prop_Phase || (group.PropID == PropItemID.Prop_UAV && isAll))
            Release(group);
    }

    /// <summary>Calls off the flights and phases under way, before their groups are laid out anew or recycled.</summary>
    public void CancelProps()
    {
        this.StopRoutines();
        FadePhaseSound();
        foreach (PropLogic_UAV drone in FindAllBelow<PropLogic_UAV>())
            drone.Cancel();
    }

    /// <summary>Counts a group that a drone has carried off as home.</summary>
    public void Deliver(MoveGroup group) => this.StartRoutine(Arrive(group));

    public void Recycle(PropLogic_UAV logic) => propUAVList.Recycle(logic);

    private static void Release(MoveGroup group)
    {
        group.PropID = NoProp;
        group.ColliderLayer = GameDefine.PeekLayer;
        foreach (MoveController ball in group.controllers)
        {
            ball.PhaseEffect?.Recycle(true);
            ball.PhaseEffect = null;
            ball.Ball?.Owner.Active = true;
        }
    }

    private void SendDrone(MoveGroup group)
    {
        group.PropID = PropItemID.Prop_UAV;
        GlobalSetting.Get<SettingNode_DailyTask>().UpdateSingleTask(LevelTask.UseUav, 1);
        PropLogic drone = propUAVList.Left() > 0 ? propUAVList.Get() : PropLogic_UAV.Create(Transform);
        drone.Init(this);
        drone.Begin(group);
    }

    private void BeginPhase(MoveGroup group)
    {
        group.PropID = PropItemID.Prop_Phase;
        group.ColliderLayer = GameDefine.IgnoreColliderLayer;
        GlobalSetting.Get<SettingNode_DailyTask>().UpdateSingleTask(LevelTask.UsePhase, 1);
        foreach (MoveController ball in group.controllers)
            ball.PhaseEffect = LevelPools.Attach<PoolNode>("Effect/Fx_Phase", ball.Transform);
        PhaseSoundHandle = SoundHelper.I.PlaySound(SoundPack.prop_phase);
        phaseSoundGeneration = PhaseSoundHandle?.Generation ?? 0;
        this.StartRoutine(SendPhased(group));
    }

    private IEnumerable<Wait> SendPhased(MoveGroup group)
    {
        yield return Wait.Seconds(PhaseWindUpSeconds);
        // A phased group cannot be tapped, so this is its only chance to set off: it must outwait a red light.
        while (
            gameManager.status != GameManager.Status.Playing
            || group is { status: MoveGroup.MoveStatus.Pause, isFlagStop: true }
        )
            yield return Wait.NextFrame;
        if (group.PropID == PropItemID.Prop_Phase)
            gameManager.MoveIt(group);
    }

    private IEnumerable<Wait> Arrive(MoveGroup group)
    {
        // A win behind a fail screen would be ignored, and the continue would find nothing left to roll.
        while (gameManager.status != GameManager.Status.Playing)
            yield return Wait.NextFrame;
        group.MoveDir = 1;
        group.OnEnd(false);
    }

    private void FadePhaseSound()
    {
        // Once the sound has ended its player may be playing another.
        if (PhaseSoundHandle?.Generation == phaseSoundGeneration && PhaseSoundHandle.isPlaying())
            PhaseSoundHandle.Stop(0.35f);
        PhaseSoundHandle = null;
    }
}
