/// <summary>A pedestrian, who walks <see cref="length"/> units straight ahead and back, for ever.</summary>
public class LevelJsonData_WalkMan
{
    /// <summary>The height of a pedestrian's feet: just above the path strips.</summary>
    public const float Height = 0.045f;

    public float speed;
    public float length;
    public Vector3 pos;
    public Vector3 rotate;
}
