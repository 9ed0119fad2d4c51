/*
 * Builds tweens that read and write one property of a transform through closures. Tween.To reads
 * the start value when the tween first runs, not when it is made, so a delayed or sequenced move
 * sets off from wherever the transform is by then. The end is fixed at the call and is set exactly
 * on the last step.
 */
namespace Rollhome.Engine;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(transform.Owner, () => transform.Position, value => transform.Position = value, position, seconds);

        // Start and end are relative to the parent, so the path moves along with it. With the
        // default OutQuad, a move from 0 to 4 is at 3 by half time, as 1 - 0.5 * 0.5 = 0.75.
        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(
                transform.Owner,
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                position,
                seconds
            );

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(
                transform.Owner,
                () => transform.LocalScale,
                value => transform.LocalScale = value,
                scale,
                seconds
            );

        /// <summary>Turns the short way to world Euler angles.</summary>
        public Tween TurnTo(Vector3 euler, float seconds) =>
            Tween.To(
                transform.Owner,
                () => transform.Rotation,
                value => transform.Rotation = value,
                Quaternion.FromEuler(euler),
                seconds,
                Quaternion.Slerp
            );

        // Rotations name Slerp because the shorter overloads of Tween.To cover only numbers,
        // vectors and colours.
        public Tween TurnLocalTo(Vector3 euler, float seconds) =>
            Tween.To(
                transform.Owner,
                () => transform.LocalRotation,
                value => transform.LocalRotation = value,
                Quaternion.FromEuler(euler),
                seconds,
                Quaternion.Slerp
            );
    }
}
