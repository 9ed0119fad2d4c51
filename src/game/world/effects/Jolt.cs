/// <summary>
/// A short, dying shake of a transform: a crash shakes the board's camera, and a barrier or column that is hit
/// shudders. It moves the transform about the pose it had when the shake began and puts it back there at the end;
/// anyone else who moves the transform meanwhile ends the shake and keeps the transform where they put it.
/// </summary>
public sealed class Jolt : Component
{
    public float Seconds = 0.4f;

    /// <summary>Swings a second.</summary>
    public float Hertz = 13;

    /// <summary>Degrees of lean away from the push at the first swing.</summary>
    public float Tilt;

    /// <summary>What <see cref="Play(Vector3)"/> shakes: a part of the object, or the object itself.</summary>
    public Transform? Part;

    private Transform? target;
    private Vector3 push;
    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 leftPosition;
    private Quaternion leftRotation;
    private float time;

    public bool IsPlaying => target is not null;

    public void Play(Vector3 _push) => Play(Part ?? Transform, _push);

    /// <summary>Shakes the transform, first along the push and as far as its length, then less and less.</summary>
    public void Play(Transform _target, Vector3 _push)
    {
        Stop();
        target = _target;
        push = _push;
        time = 0;
        // Worked in the parent's space, so that the pose comes back to the bit.
        if (target.Parent is { } parent)
            push = Quaternion.Inverse(parent.Rotation).Rotate(push);
        (restPosition, restRotation) = (leftPosition, leftRotation) = (target.LocalPosition, target.LocalRotation);
    }

    /// <summary>Puts the transform back where the shake found it.</summary>
    public void Stop()
    {
        if (target is not null && IsWhereLeft(target))
            (target.LocalPosition, target.LocalRotation) = (restPosition, restRotation);
        target = null;
    }

    protected override void LateFrame()
    {
        if (target is null)
            return;
        if (!IsWhereLeft(target))
        {
            target = null;
            return;
        }
        time += Clock.Delta;
        if (time >= Seconds)
        {
            Stop();
            return;
        }

        // The first swing is the strongest, and each is weaker until the shake dies at the end.
        float fade = 1 - time / Seconds;
        float swing = float.SinPi(2 * Hertz * time) * fade * fade;
        float across = float.SinPi(3.4f * Hertz * time + 0.3f) * fade * fade * 0.5f;
        Vector3 side = Vector3.Cross(Vector3.Up, push);
        target.LocalPosition = restPosition + push * swing + side * across;
        if (Tilt != 0 && side.LengthSquared() > 0)
            target.LocalRotation = Quaternion.About(side, Tilt * swing) * restRotation;
        (leftPosition, leftRotation) = (target.LocalPosition, target.LocalRotation);
    }

    protected override void Deactivated() => Stop();

    private bool IsWhereLeft(Transform transform) =>
        transform.LocalPosition == leftPosition && transform.LocalRotation == leftRotation;
}
