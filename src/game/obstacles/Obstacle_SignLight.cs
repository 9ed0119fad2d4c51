using System.Globalization;

/// <summary>
/// A traffic light. On red it holds its own group as that rolls forward into its zone, and a tap after it has turned
/// green lets the group roll on.
/// </summary>
public partial class Obstacle_SignLight : ObstacleBase, ITriggerReciver
{
    public const int Green = 1;
    public const int Yellow = 2;
    public const int Red = 3;

    /// <summary>The stop arm, which carries the zone: 0 is out of the way, 1 is across the path.</summary>
    public RvLerpTransform action = null!;

    /// <summary>How the level starts it.</summary>
    public bool isGreen;
    public Transform Light = null!;
    public WorldLabel red = null!;
    public WorldLabel yellow = null!;
    public WorldLabel green = null!;
    public int green_time = 6;
    public int red_time = 3;
    public int yellow_time = 1;

    /// <summary>Seconds left of the colour that shows.</summary>
    public int snd;
    public float tick;
    public int status;
    public SingleSceneObjectsToggle effectLight = null!;

    /// <summary>The plate that the count is shown on.</summary>
    public Transform plate = null!;

    public bool isLeft => Light.LocalPosition.X < 0;

    private WorldLabel CountText =>
        status switch
        {
            Green => green,
            Yellow => yellow,
            _ => red,
        };

    public override void Init(GameManager _gm)
    {
        base.Init(_gm);
        ResetStatus(true);
    }

    public void SetLightSide(bool _isLeft, Vector3 _rotate) => Light.LocalPosition = new(_isLeft ? -0.8f : 0.8f, 0, 0);

    public override void ResetStatus(bool isForce)
    {
        green.Owner.Active = yellow.Owner.Active = red.Owner.Active = false;
        if (isGreen)
            TurnGreen();
        else
            TurnRed();
        ShowCount();
    }

    public override void UpdateLoop()
    {
        tick += Clock.Delta;
        if (tick < 1)
            return;
        tick = 0;
        snd--;
        ShowCount();
        if (snd > 0)
            return;
        CountText.Owner.Active = false;
        if (status == Green)
            ShowText(yellow, "Wait", yellow_time, Yellow);
        else if (status == Yellow)
            TurnRed();
        else
            TurnGreen();
    }

    public void ShowText(WorldLabel text, string _s, int _time, int _status)
    {
        text.Text = _s;
        text.Owner.Active = true;
        FitPlate(text, isWord: true);
        snd = _time;
        status = _status;
        effectLight.Id = _status - 1;
    }

    public void IOnTriggerEnter(Collider other)
    {
        // Only a rolling group is held: a loose ball that strays into the zone must stay loose, to be laid back.
        if (bindGroup is not { status: MoveGroup.MoveStatus.Move } group || group.GetMoveDir() <= 0)
            return;
        if (other.FindAbove<MoveController>()?.root != group)
            return;
        group.isFlagStop = true;
        group.Pause();
    }

    public void IOnTriggerStay(Collider other) { }

    public void IOnTriggerExit(Collider other) { }

    public override void ToAssetData(ref LevelJsonData_Obstacle _outData)
    {
        base.ToAssetData(ref _outData);
        _outData.status = isGreen ? 1 : 0;
        _outData.isMirror = isLeft;
    }

    protected override void Started() => action.Owner.GetOrAdd<TriggerEvent>().reciver = this;

    private void ShowCount()
    {
        CountText.Text = snd.ToString(CultureInfo.InvariantCulture);
        FitPlate(CountText, isWord: false);
    }

    private void FitPlate(WorldLabel text, bool isWord)
    {
        text.FontSize = isWord ? WordSize : CountSize;
        plate.LocalScale = new(isWord ? WordPlateWidth : 1, 1, 1);
    }

    private void TurnRed()
    {
        ShowText(red, "Stop", red_time, Red);
        action.Interpolation = 1;
        if (bindGroup?.status == MoveGroup.MoveStatus.Pause)
            bindGroup.isFlagStop = true;
    }

    private void TurnGreen()
    {
        ShowText(green, "Go", green_time, Green);
        action.Interpolation = 0;
        bindGroup?.isFlagStop = false;
    }
}
