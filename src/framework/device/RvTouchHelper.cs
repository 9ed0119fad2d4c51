namespace RvFramework.Core;

public delegate void RvTouchHelperTouchDown(Vector3 pos);

public delegate void RvTouchHelperTouchUp(Vector3 pos);

public delegate void RvTouchHelperTouchMove(Vector3 pos, Vector3 delta);

/// <summary>
/// Sits on a surface behind every screen and reports the touches that reach it, one finger at a time, in display
/// pixels. The board and the idle-ball scene take their input from it.
/// </summary>
public sealed class RvTouchHelper : Component, IPointerListener, IDragListener
{
    const int NoFinger = -1;

    public static RvTouchHelper I = null!;

    public event RvTouchHelperTouchDown? OnTouchDown;
    public event RvTouchHelperTouchUp? OnTouchUp;
    public event RvTouchHelperTouchMove? OnTouchMove;

    /// <summary>The finger being followed.</summary>
    public int TouchId = NoFinger;

    /// <summary>A new finger takes over, and a lifted one hands over to a finger that is still down.</summary>
    public bool isMutiTouch = true;

    /// <summary>When cleared, any finger that lifts while input is accepted counts as the followed one.</summary>
    public bool IsInvokeTouchUpOnDeactive = true;

    readonly List<int> _TouchIdList = new(10);
    Vector3 _position;
    Vector3 _delta;
    Vector3 _touchDownPostion;
    bool _isTouch;
    bool _isActive = true;

    public Vector3 Position => _position;
    public Vector3 TouchDownPosition => _touchDownPostion;
    public bool IsTouch => _isActive && _isTouch;

    /// <summary>Whether new touches and moves are accepted.</summary>
    public bool IsAcitve
    {
        get => _isActive;
        set => _isActive = value;
    }

    /// <summary>Where the followed finger is now; where it was last seen once it has lifted.</summary>
    public Vector3 GetPosition()
    {
        foreach (Finger finger in Input.Fingers)
        {
            if (finger.Id == TouchId)
                return finger.Position.XY0;
        }
        return _position;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _TouchIdList.Add(pointer.PointerId);
        if (!IsAcitve || (TouchId != NoFinger && !isMutiTouch))
            return;
        TouchId = pointer.PointerId;
        _isTouch = true;
        _position = _touchDownPostion = pointer.Position.XY0;
        OnTouchDown?.Invoke(_position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _TouchIdList.Remove(pointer.PointerId);
        if (pointer.PointerId != TouchId && (IsInvokeTouchUpOnDeactive || !IsAcitve))
            return;
        if (isMutiTouch && _TouchIdList.Count > 0)
        {
            TouchId = _TouchIdList[0];
            _position = _touchDownPostion = GetPosition();
            return;
        }

        _isTouch = false;
        _position = pointer.Position.XY0;
        OnTouchUp?.Invoke(_position);
        TouchId = NoFinger;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsAcitve || pointer.PointerId != TouchId)
            return;
        (_position, _delta) = (pointer.Position.XY0, pointer.Delta.XY0);
        OnTouchMove?.Invoke(_position, _delta);
    }

    protected override void Created()
    {
        I = this;
        Scenes.Keep(Owner);
    }
}
