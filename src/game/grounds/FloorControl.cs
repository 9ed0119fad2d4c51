/// <summary>
/// The stack of cleared floors under a multi-storey level. Its pieces are its children; once all are in the stack,
/// the lowest is used again at the top.
/// </summary>
public class FloorControl : Component
{
    /// <summary>Holds the stack, and sinks by one floor for each floor won.</summary>
    public Transform Mover = null!;
    public SimplePool<FloorAnimate> Pool = new();

    /// <summary>The stack, lowest first.</summary>
    public List<FloorAnimate> usingFloor = [];
    public Transform Ground = null!;
    public float FloorHeight = 2.3f;
    public float time = 1.5f;
    public Transform LevelContainer = null!;

    public void BuildByLevel(int _level)
    {
        if (_level == 0)
            return;
        for (int floors = Math.Min(Math.Max(_level, 1), Pool.Left()); floors > 0; floors--)
        {
            AddFloor2Mover().SetAnimate(1);
            Mover.LocalPosition -= Vector3.Up * FloorHeight;
        }
    }

    public FloorAnimate AddFloor2Mover()
    {
        FloorAnimate floor = Pool.Get();
        floor.Transform.SetParent(Mover, keepWorldPose: true);
        usingFloor.Add(floor);
        return floor;
    }

    /// <summary>Builds a floor over the level just won, sinks both, and then asks for the next level.</summary>
    public void NextFloor()
    {
        FloorAnimate floor = Pool.Left() > 0 ? AddFloor2Mover() : RaiseLowestFloor();
        Ground.LocalPosition = usingFloor[0].Transform.LocalPosition;
        floor.SetAnimate(0);
        Sink(Mover);
        Sink(LevelContainer)
            .OnFinish(() =>
            {
                LevelContainer.SetLocalPositionY(0);
                TarnNotifyMsgHelper.Send_GameCmd(GameCmd.GameReset);
            });
        floor.Animate(time);
    }

    protected override void Created() => Pool.Init([.. FindAllBelow<FloorAnimate>(includeInactive: true)]);

    private FloorAnimate RaiseLowestFloor()
    {
        FloorAnimate floor = usingFloor[0];
        usingFloor.RemoveAt(0);
        floor.Transform.Position = Transform.Position;
        usingFloor.Add(floor);
        return floor;
    }

    private Tween Sink(Transform target) => target.MoveLocalTo(target.LocalPosition - Vector3.Up * FloorHeight, time);
}
