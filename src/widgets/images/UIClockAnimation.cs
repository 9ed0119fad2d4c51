/// <summary>Turns the two hands of a clock icon.</summary>
public class UIClockAnimation : Component
{
    public AnchoredRect Min = null!;
    public AnchoredRect Snd = null!;

    // Degrees a second, clockwise.
    public float MinSpeed = 60;
    public float SndSpeed = 360;

    public Vector3 MinRotate;
    public Vector3 SndRotate;

    /// <summary>
    /// Here speed is the step in degrees for one call, already multiplied by the frame's time.
    /// </summary>
    public static void CalcRotate(float speed, ref Vector3 rotation)
    {
        float angle = rotation.Z - speed;
        // Past a full turn the overshoot is dropped: -358 with a step of 6 gives -364, which
        // becomes 0, not -4.
        rotation.Z = angle < -360 ? 0 : angle;
    }

    protected override void Frame()
    {
        CalcRotate(MinSpeed * Clock.Delta, ref MinRotate);
        CalcRotate(SndSpeed * Clock.Delta, ref SndRotate);
        (Min.LocalEuler, Snd.LocalEuler) = (MinRotate, SndRotate);
    }
}
