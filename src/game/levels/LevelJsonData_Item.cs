/// <summary>One piece of a level: a ball group and its path.</summary>
public class LevelJsonData_Item
{
    public const string Long = "Long";
    public const string Golden = "Golden";

    /// <summary>Control points in the piece's own space, from the group's start to its hole.</summary>
    public Vector3[] pathPoint = [];
    public Vector3 itemPos;
    public Vector3 itemRotate;

    /// <summary>Empty for an ordinary group, else <see cref="Long"/> or <see cref="Golden"/>.</summary>
    public string type = "";

    public int BallCount => type == Long ? 2 : 1;

    public Vector3 ToWorld(Vector3 local)
    {
        Vector3 radians = Vector3.DegreesToRadians(itemRotate);
        var rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return itemPos + Vector3.Transform(local, rotation);
    }
}
