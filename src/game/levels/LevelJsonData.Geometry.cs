public partial class LevelJsonData
{
    /// <summary>The world position at fraction <paramref name="p"/> of the path of a piece.</summary>
    public Vector3 GetPosition(int id, float p)
    {
        var item = itemArr[id];
        Vector3[] points = item.pathPoint;
        return item.ToWorld(
            points.Length == 2
                ? Vector3.Lerp(points[0], points[1], Math.Clamp(p, 0, 1))
                : MathTools.GetBSplinePoint(points, p, false)
        );
    }

    /// <summary>Whether two pieces start within one unit of each other.</summary>
    public bool CheckStartPointIntersect() => AnyStartTouches(itemArr.Length, 0);

    /// <summary>
    /// Whether a piece starts within one unit of the hole of a later piece other than the last.
    /// The calendar's icons are chosen by exactly these pairs.
    /// </summary>
    public bool CheckStartIntersectEnd() => AnyStartTouches(itemArr.Length - 1, ^1);

    bool AnyStartTouches(int pieces, Index point)
    {
        for (int i = 0; i < pieces; i++)
        {
            Vector3 start = itemArr[i].ToWorld(itemArr[i].pathPoint[0]);
            for (int j = i + 1; j < pieces; j++)
            {
                if (Vector3.Distance(start, itemArr[j].ToWorld(itemArr[j].pathPoint[point])) <= 1)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a barrier or column stands closer than a distance to another piece's path.</summary>
    public bool CheckIsObstacleOnOtherLine(float distance, out string str)
    {
        const int Samples = 500;
        str = "";
        foreach (var obstacle in obstacleArr ?? [])
        {
            if (obstacle.type is not (LevelJsonData_Obstacle.Barrier or LevelJsonData_Obstacle.Column))
                continue;
            Vector3 position = GetPosition(obstacle.groupId, obstacle.percent);
            for (int other = 0; other < itemArr.Length; other++)
            {
                if (other == obstacle.groupId)
                    continue;
                for (int k = 0; k < Samples; k++)
                {
                    if (Vector3.Distance(position, GetPosition(other, k / (float)Samples)) < distance)
                    {
                        str = $"GroupId = {obstacle.groupId}";
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>The box around every path, with a margin of 1.5 on each side.</summary>
    public Bounds GetBounds()
    {
        GetBounds(out var center, out var top, out var bottom, out var left, out var right);
        return new Bounds(center, new Vector3(MathF.Abs(right.X - left.X) + 3, 1, MathF.Abs(top.Z - bottom.Z) + 3));
    }

    /// <summary>The outermost path points, each path's ends pushed out to make room for ball and hole.</summary>
    public void GetBounds(out Vector3 center, out Vector3 top, out Vector3 bottom, out Vector3 left, out Vector3 right)
    {
        top = new Vector3(0, 0, -999);
        bottom = new Vector3(0, 0, 999);
        left = new Vector3(999, 0, 0);
        right = new Vector3(-999, 0, 0);
        foreach (var item in itemArr)
        {
            Vector3[] points = item.pathPoint;
            for (int i = 0; i < points.Length; i++)
            {
                Vector3 point = points[i];
                if (i == 0)
                    point += (point - points[1]).Normalized_Axis();
                else if (i == points.Length - 1)
                    point += (point - points[i - 1]).Normalized_Axis();
                point = item.ToWorld(point);

                if (point.X < left.X)
                    left = point;
                if (point.X > right.X)
                    right = point;
                if (point.Z > top.Z)
                    top = point;
                if (point.Z < bottom.Z)
                    bottom = point;
            }
        }
        center = new Vector3(left.X + right.X, left.Y + right.Y, top.Z + bottom.Z) / 2;
    }

    /// <summary>Moves the level by minus the centre of the box and minus <paramref name="center"/>.</summary>
    public void ApplyAllPointsByCenter(Vector3 center, Bounds bounds, bool isUpdateCamera)
    {
        Vector3 shift = bounds.Center + center;
        foreach (var item in itemArr)
            item.itemPos -= shift;
        foreach (var walker in walkManArr ?? [])
            walker.pos = (walker.pos - shift) with { Y = LevelJsonData_WalkMan.Height };
        if (isUpdateCamera)
            cameraPos -= shift;
    }

    /// <summary>A figure for the level's size: the balls of every piece but the last.</summary>
    public int GetBallCount() => itemArr.SkipLast(1).Sum(item => item.BallCount);
}
