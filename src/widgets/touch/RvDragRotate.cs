/// <summary>Turns a model about its own y axis as the first finger is dragged sideways, anywhere on the screen.</summary>
public class RvDragRotate : Component
{
    public float rotateSpeed = 10000;
    public Transform target = null!;
    public bool isTouch;
    public Vector3 touchStart;
    public int status;

    public bool isUpdate
    {
        get => status == 1;
        set => status = value ? 1 : 0;
    }

    protected override void Frame()
    {
        if (!isUpdate)
            return;
        foreach (PointerChange change in Input.PointerChanges)
        {
            if (change is { Finger: 0, Phase: PointerPhase.Down })
                (isTouch, touchStart) = (true, change.Position.XY0);
            else if (change is { Finger: 0, Phase: PointerPhase.Up })
                isTouch = false;
        }
        if (!isTouch)
            return;
        // The distance is a share of the display's width, measured from the finger's last place,
        // and is negative for a drag to the right. On a display 1000 wide, 10 to the right gives
        // -0.01, then -100 at the default speed, and -2 in a frame of 0.02 seconds.
        float dragged = (touchStart.X - Input.PointerPosition.X) / Display.Width;
        target.Turn(new Vector3(0, rotateSpeed * dragged * Clock.Delta, 0));
        // Moving the start along makes the next frame count only its own movement, so a finger
        // held still stops the turning.
        touchStart = Input.PointerPosition.XY0;
    }
}
