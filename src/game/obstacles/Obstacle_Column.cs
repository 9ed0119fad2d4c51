/// <summary>A column on a path, which sinks for good once another group arrives in the hole that holds its button.</summary>
public partial class Obstacle_Column : ObstacleBase, IHasHandles
{
    /// <summary>0 is raised, 1 is sunk.</summary>
    public RvLerpTransform action = null!;
    public MoveGroup? triggerGroup;

    /// <summary>The push button.</summary>
    public Transform triggerObj = null!;
    public Vector3 triggerRotate;

    /// <summary>The index of the button's record in the level's obstacles.</summary>
    public int triggerIndex;
    public bool isOpen;

    private Tween? sinking;

    public override void Init(GameManager _gm)
    {
        base.Init(_gm);
        ResetStatus(true);
    }

    public override void ResetStatus(bool isForce)
    {
        if (!isForce)
            return;
        isOpen = false;
        sinking?.Stop();
        action.Interpolation = 0;
        triggerObj.Position = triggerGroup!.Hole.Position;
        triggerObj.Forward = -triggerGroup.Hole.Forward;
    }

    public override void OnPathEnd(MoveGroup _group)
    {
        if (_group != triggerGroup || isOpen)
            return;
        isOpen = true;
        sinking = action.AnimationTo(0.5f);
        manager!.PushButton++;
    }

    public override void Recycle()
    {
        triggerGroup = null;
        base.Recycle();
    }

    /// <summary>Marks, for this frame, which hole holds the button.</summary>
    public void DrawHandles()
    {
        if (triggerGroup is null)
            return;
        DebugLines.Draw(Transform.Position, triggerGroup.Hole.Position, Color.Red);
        DebugLines.DrawSphere(triggerGroup.Hole.Position, 0.35f, Color.Red);
    }

    /// <summary>Writes the button's record, given the id of the column's own group.</summary>
    public void TriggerToAssetData(ref LevelJsonData_Obstacle _outData, int _id)
    {
        _outData.percent = 1;
        _outData.localRotate = triggerRotate;
        _outData.status = _id;
    }
}
