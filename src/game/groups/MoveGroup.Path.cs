// The group's path, the hole at its end and the strip drawn along it.
public partial class MoveGroup
{
    private const float PathHeight = 0.06f;
    private const float HoleHeight = 0.056f;

    private Tween? maskTween;

    /// <summary>The number of handle points.</summary>
    public int Count => HandlePos.Length;

    /// <summary>Reads the leader's path position; sets how much of the strip is used up.</summary>
    public float PathPer
    {
        get => Leader.percent;
        set
        {
            SetStrip(StripMaskPos, value / PathRenderLen);
            // The arrows are spaced by distance, with which the path position does not keep step.
            SetStrip(StripMaskDistance, spline.DistanceAt(value));
        }
    }

    public float PathRadius
    {
        set => SetStrip(StripRadius, value);
    }

    /// <summary>Decides which strip lies on top where two cross: the lower, the later it is drawn.</summary>
    public float PathRenderOffset
    {
        set => PathRenderer.Order = (int)-value;
    }

    /// <summary>Where in its data "Board/Strip.glsl" reads each of the strip's values.</summary>
    private const int StripLength = 0,
        StripMaskPos = 1,
        StripMaskDistance = 2,
        StripRadius = 3;

    private void SetStrip(int value, float number) =>
        PathBlock.Set(MaterialValues.DataName, PathBlock.GetVector(MaterialValues.DataName).WithElement(value, number));

    private Vector3 EndDirection => (this[Count - 1] - this[Count - 2]).Unit;

    /// <summary>A handle point in world space.</summary>
    public Vector3 this[int index]
    {
        get => spline.Transform.PointToWorld(HandlePos[index]);
        set => HandlePos[index] = spline.Transform.PointToLocal(value) with { Y = PathHeight };
    }

    /// <summary>Gives the group a new path, in its own space.</summary>
    public void SetControlPoints(Vector3[] points)
    {
        HandlePos = Array.ConvertAll(points, point => point with { Y = PathHeight });
        spline.SetPoints([.. Enumerable.Repeat(spline.Points[0], points.Length)]);
        ColliderLayer = GameDefine.PeekLayer;
        RebuildGroup();
        ConfigSplineRender();
    }

    public void RebuildGroup()
    {
        for (int i = 0; i < Count; i++)
            spline.MovePoint(i, HandlePos[i]);
        spline.Rebuild();
        spline_len = spline.Length;

        Hole.Position = this[Count - 1] with { Y = HoleHeight };
        Hole.Forward = controllers.Length == 1 ? Vector3.Forward : EndDirection;
        ResetStatus(true, true);
        // The camera looks in from the near side, so a ball hides the far rim unless the hole lies a little beyond it.
        Hole.Position += Vector3.Forward * 0.1f;
        PathRadius = 0.08322f / spline_len;
    }

    /// <summary>Ends the strip just before the hole.</summary>
    public void ConfigSplineRender()
    {
        float end = spline.Project(Hole.Position - EndDirection * HodeDistance);
        spineRender.SetClipRange(0, MathF.Truncate(end * 1000) / 1000);
        PathRenderLen = spineRender.ClipTo;
        SetStrip(StripLength, spline.DistanceAt(PathRenderLen));
    }

    public void AnimationPathPer(float start, float per, float path_per_ani_time)
    {
        maskTween?.Stop();
        maskTween = Tween.Run(Owner, path_per_ani_time, progress => PathPer = float.Lerp(start, per, progress));
    }

    public void ToAssetData(ref LevelJsonData_Item _outData)
    {
        _outData.itemPos = Transform.Position;
        _outData.itemRotate = Transform.LocalEuler;
        _outData.pathPoint = [.. HandlePos];
    }
}
