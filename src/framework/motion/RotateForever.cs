namespace RvFramework.Core;

/// <summary>Spins its object steadily in game time.</summary>
public class RotateForever : Component
{
    /// <summary>Degrees per second about the object's own x, y and z axes.</summary>
    public Vector3 speed;

    protected override void Frame() => Transform.Turn(speed * Clock.Delta);
}
