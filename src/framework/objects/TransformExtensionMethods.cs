namespace RvFramework.Core;

/// <summary>Helpers on transforms: setting one component of a pose, searches by name, distances and tweens.</summary>
public static partial class TransformExtensionMethods
{
    extension(Transform transform)
    {
        public void SetPositionX(float x) => transform.Position = transform.Position with { X = x };

        public void SetPositionY(float y) => transform.Position = transform.Position with { Y = y };

        public void SetPositionZ(float z) => transform.Position = transform.Position with { Z = z };

        public void SetPositionXZ(float x, float z) => transform.Position = transform.Position with { X = x, Z = z };

        public void SetPositionXZ(Vector3 pos) => transform.SetPositionXZ(pos.X, pos.Z);

        public void SetLocalPositionX(float v) => transform.LocalPosition = transform.LocalPosition with { X = v };

        public void SetLocalPositionY(float v) => transform.LocalPosition = transform.LocalPosition with { Y = v };

        public void SetLocalPositionZ(float v) => transform.LocalPosition = transform.LocalPosition with { Z = v };

        public void SetLocalEulerAngleX(float v) => transform.LocalEuler = transform.LocalEuler with { X = v };

        public void SetLocalEulerAngleY(float v) => transform.LocalEuler = transform.LocalEuler with { Y = v };

        public void SetLocalEulerAngleZ(float v) => transform.LocalEuler = transform.LocalEuler with { Z = v };

        public void SetLocalScaleX(float v) => transform.LocalScale = transform.LocalScale with { X = v };

        public void SetLocalScaleY(float v) => transform.LocalScale = transform.LocalScale with { Y = v };

        public void SetLocalScaleZ(float v) => transform.LocalScale = transform.LocalScale with { Z = v };

        public void SetUniformLocalScale(float uniformScale) => transform.LocalScale = new Vector3(uniformScale);

        public void CopyPositionRotation(Transform targetTransform) =>
            (transform.Position, transform.Rotation) = (targetTransform.Position, targetTransform.Rotation);

        public void TranformLocalReset()
        {
            transform.LocalRotation = Quaternion.Identity;
            transform.LocalPosition = Vector3.Zero;
            transform.LocalScale = Vector3.One;
        }

        public void TranformWorldReset()
        {
            transform.Rotation = Quaternion.Identity;
            transform.Position = Vector3.Zero;
            transform.LocalScale = Vector3.One;
        }

        /// <summary>The local rotation that gives this transform the world rotation.</summary>
        public Quaternion WorldToLocalRotationInParent(Quaternion worldRotation) =>
            transform.Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * worldRotation : worldRotation;

        public Vector3 GetForwardPosition(float distance) => transform.Position + transform.Forward * distance;

        /// <summary>The local position moved along the world's view of its forward axis.</summary>
        public Vector3 GetForwardLocalPostion(float distance) => transform.LocalPosition + transform.Forward * distance;
    }
}
