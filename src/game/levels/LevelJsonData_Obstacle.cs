/// <summary>A barrier, column, traffic light or push button on the path of one piece.</summary>
public class LevelJsonData_Obstacle
{
    public const int Barrier = 0;
    public const int Column = 1;
    public const int TrafficLight = 2;
    public const int PushButton = 3;

    /// <summary>Where it stands on the path: 0 at the start, 1 at the hole.</summary>
    public float percent;
    public Vector3 localRotate;

    /// <summary>
    /// 1 for a barrier that starts open or a light that starts green. For a push button, the group
    /// whose column it opens.
    /// </summary>
    public int status;

    /// <summary>A traffic light's post stands on the left of the path.</summary>
    public bool isMirror;
    public int type;
    public int groupId;
}
