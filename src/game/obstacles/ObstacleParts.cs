/// <summary>What the obstacles' templates are put together from.</summary>
public static class ObstacleParts
{
    /// <summary>Makes the root of an obstacle that stands on the ground under its path point.</summary>
    public static T Root<T>(string name)
        where T : ObstacleBase, new()
    {
        T obstacle = new SceneObject(name) { Layer = BoardLayers.Obstacle }.Add<T>();
        obstacle._PathPos = Vector3.Up * -0.06f;
        return obstacle;
    }

    public static SceneObject Part(this SceneObject parent, string name, Vector3 at = default)
    {
        SceneObject part = parent.AddChild(name);
        part.Transform.LocalPosition = at;
        return part;
    }

    /// <summary>A part that shows the mesh registered as "Level/" and its name.</summary>
    public static MeshRenderer Model(this SceneObject parent, string name, Vector3 at = default, Color? tint = null)
    {
        MeshRenderer model = parent.Part(name, at).AddMesh(Assets.Require<Mesh>("Level/" + name));
        model.Tint = tint ?? Color.White;
        return model;
    }
}
