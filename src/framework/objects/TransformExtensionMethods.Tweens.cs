namespace RvFramework.Core;

// Tweens that start from the pose at the call, even when they are delayed.
public static partial class TransformExtensionMethods
{
    extension(Transform transform)
    {
        /// <summary>Swings the forward axis round to a direction.</summary>
        public Tween DODirection(Vector3 _dest, float _time)
        {
            Vector3 start = transform.Forward;
            return Tween.Run(transform.Owner, _time, t => transform.Forward = Vectors.Slerp(start, _dest, t));
        }

        /// <summary>Swells to a scale and comes back.</summary>
        public Tween DOScaleSin(Vector3 _dest, float _time)
        {
            Vector3 start = transform.LocalScale;
            return Tween.Run(
                transform.Owner,
                _time,
                t => transform.LocalScale = Vector3.Lerp(start, _dest, Maths.Clamp01(float.SinPi(t)))
            );
        }

        public Tween DOMoveBySpeed(Vector3 _dest, float _speed) =>
            transform.MoveTo(_dest, transform.DistanceTo(_dest) / _speed);

        public Tween DOLocalMoveBySpeed(Vector3 _dest, float _speed) =>
            transform.MoveLocalTo(_dest, Vector3.Distance(transform.LocalPosition, _dest) / _speed);

        /// <summary>Moves to another transform, following it if it moves meanwhile.</summary>
        public Tween DOMoveByTransform(Transform _dest, float _time)
        {
            Vector3 start = transform.Position;
            return Tween.Run(
                transform.Owner,
                _time,
                t => transform.Position = Vector3.Lerp(start, _dest.Position, Maths.Clamp01(t))
            );
        }

        /// <summary>Moves an object on a canvas to an anchored position.</summary>
        public Tween DOAnchoredMove(Vector2 _dest, float _time)
        {
            AnchoredRect rect = transform.Owner.Rect;
            Vector2 start = rect.AnchoredPosition;
            return Tween.Run(
                rect.Owner,
                _time,
                t => rect.AnchoredPosition = Vector2.Lerp(start, _dest, Maths.Clamp01(t))
            );
        }

        /// <summary>Moves an object on a canvas to an anchored position, with z as its local depth.</summary>
        public Tween DOAnchored3DMove(Vector3 _dest, float _time)
        {
            AnchoredRect rect = transform.Owner.Rect;
            var start = new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z);
            return Tween.Run(rect.Owner, _time, Show);

            void Show(float t)
            {
                Vector3 position = Vector3.Lerp(start, _dest, Maths.Clamp01(t));
                rect.SetLocalPositionZ(position.Z);
                rect.AnchoredPosition = position.XY;
            }
        }
    }
}
