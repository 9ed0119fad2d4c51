namespace RvFramework.Core;

// Distances from a transform, in world space unless the name says otherwise.
public static partial class TransformExtensionMethods
{
    extension(Transform transform)
    {
        public float DistanceTo(Vector3 target) => Vector3.Distance(transform.Position, target);

        public float DistanceTo(Transform target) => transform.DistanceTo(target.Position);

        public float DistanceTo(SceneObject target) => transform.DistanceTo(target.Transform);

        public float DistanceTo(Component target) => transform.DistanceTo(target.Transform);

        public float SqrDistanceTo(Vector3 target) => Vector3.DistanceSquared(transform.Position, target);

        public float SqrDistanceTo(Transform target) => transform.SqrDistanceTo(target.Position);

        public float SqrDistanceTo(SceneObject target) => transform.SqrDistanceTo(target.Transform);

        public float SqrDistanceTo(Component target) => transform.SqrDistanceTo(target.Transform);

        public float DistanceTo_XY(Vector3 position) => Vector2.Distance(transform.Position.XY, position.XY);

        public float DistanceTo_XZ(Vector3 position) => FrameworkTools.DistanceXZ(transform.Position, position);

        public float LocalDistanceTo_XZ(Vector3 position) =>
            FrameworkTools.DistanceXZ(transform.LocalPosition, position);
    }
}
