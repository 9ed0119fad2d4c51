/// <summary>A barrier across a path. Every run that ends, anywhere on the board, flips it.</summary>
public partial class Obstacle_Railing : ObstacleBase
{
    public const int Still = 0;
    public const int Opening = 1;
    public const int Closing = 2;

    /// <summary>0 is closed, 1 is open.</summary>
    public RvLerpTransform action = null!;
    public int status;

    /// <summary>Progress per second.</summary>
    public float speed = 2;

    /// <summary>How the level starts it.</summary>
    public bool isOpen;

    /// <summary>How it last came to rest.</summary>
    public bool _isOpen;
    public SceneObjectsToggle greenToggle = null!;

    public override void Init(GameManager _gm)
    {
        base.Init(_gm);
        ResetStatus(true);
    }

    public override void ResetStatus(bool isForce) => RestAt(isOpen);

    public override void OnMoveEnd(MoveGroup _group)
    {
        bool opens = status == Still ? !_isOpen : status == Closing;
        status = opens ? Opening : Closing;
        if (opens)
            manager!.OpenBarriers++;
    }

    public override void UpdateLoop()
    {
        if (status == Still)
            return;
        bool opens = status == Opening;
        action.Interpolation += (opens ? speed : -speed) * Clock.Delta;
        if (opens ? action.Interpolation >= 1 : action.Interpolation <= 0)
            RestAt(opens);
    }

    public override void ToAssetData(ref LevelJsonData_Obstacle _outData)
    {
        base.ToAssetData(ref _outData);
        _outData.status = isOpen ? 1 : 0;
        _outData.isMirror = false;
    }

    private void RestAt(bool open)
    {
        status = Still;
        action.Interpolation = open ? 1 : 0;
        greenToggle.isActive = _isOpen = open;
    }
}
