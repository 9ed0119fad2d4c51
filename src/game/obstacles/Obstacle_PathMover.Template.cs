public partial class Obstacle_PathMover
{
    [Template("Level/PathMover")]
    private static SceneObject Build()
    {
        var walker = ObstacleParts.Root<Obstacle_PathMover>("PathMover");
        SceneObject root = walker.Owner;
        walker.point0 = root.Part("Start").Transform;
        walker.point1 = root.Part("End", Vector3.Forward * 3).Transform;
        walker.target = root.Part("Body").Transform;
        // The collider sits on the moving body, not the root, so it goes along with the walk.
        walker.target.Owner.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.4f,
                Center = new(0, 0.6f, 0),
            }
        );

        SceneObject crossing = root.Part("Crossing");
        crossing.AddMesh(Mesh.Tile, Material.Shared("Board/Crossing"));
        crossing.Add(new Crossing { walker = walker });
        return LevelPools.Pooled(walker);
    }

    /// <summary>Stretches the painted crossing over the whole walk, so that the player sees where it leads.</summary>
    private sealed class Crossing : Component
    {
        public Obstacle_PathMover walker = null!;

        protected override void LateFrame()
        {
            // Worked out anew each frame, so it follows the end points wherever they are put. With
            // the template's points, 0 and 3 along z, the centre is at 1.5 and the length 3.8,
            // which leaves 0.4 beyond each end.
            Vector3 walk = walker.point1.LocalPosition - walker.point0.LocalPosition;
            Transform.LocalPosition = walker.point0.LocalPosition + walk / 2;
            Transform.LocalRotation = Quaternion.Facing(walk);
            Transform.LocalScale = new(0.9f, 1, walk.Length() + 0.8f);
        }
    }
}
