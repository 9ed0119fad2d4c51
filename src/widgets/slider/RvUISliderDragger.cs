/// <summary>The knob of an <see cref="RvUISlider"/>.</summary>
public class RvUISliderDragger : UIBase
{
    public RvUISlider slider = null!;

    /// <summary>Its two positions are the ends of the track.</summary>
    public RvLerpRectTransform mover = null!;

    /// <summary>1 while it is dragged.</summary>
    public int status;

    private Vector2 touchPosition;
    private Vector2 _mPosition;
    private AnchoredRect rectTransform = null!;

    /// <summary>Where the knob was when it was pressed.</summary>
    public Vector2 mPosition => _mPosition;

    public bool IsMoving() => status == 1;

    public override void OnTouchEvent(UITouchType _type, PointerEvent eventData)
    {
        if (_type == UITouchType.Press)
        {
            (touchPosition, _mPosition, status) = (eventData.Position, rectTransform.AnchoredPosition, 1);
            slider.ReportPress();
        }
        else if (_type == UITouchType.Up)
        {
            status = 0;
            slider.ReportPressEnd();
        }
    }

    protected override void Created()
    {
        base.Created();
        rectTransform = this.Rect;
    }

    protected override void Frame()
    {
        if (!IsMoving())
            return;
        // The pointer moves in display pixels and the knob in canvas units.
        var track = (AnchoredRect)rectTransform.Parent!;
        Vector2 knob = mPosition + track.ScreenToLocal(Input.PointerPosition) - track.ScreenToLocal(touchPosition);
        (Vector2 start, Vector2 end) = (mover.moveData[0], mover.moveData[1]);
        int axis = start.X == end.X ? 1 : 0;
        slider.UpdateValue(Maths.InverseLerp(start[axis], end[axis], knob[axis]));
    }
}
