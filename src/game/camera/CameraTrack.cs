/// <summary>Flies its object once along a list of points, in straight lines and at an even speed.</summary>
public class CameraTrack : Component, IHasHandles
{
    public bool autoBegin = true;

    /// <summary>Return to the starting point at the end.</summary>
    public bool isBack = true;
    public float time;
    public Action? startEvent;
    public Action? endEvent;
    public List<Vector3> trackData = [];

    /// <summary>Added to every point, each time a flight begins.</summary>
    public Vector3 offset;

    public void Begin() => Begin(null);

    public void Begin(Action? _callback)
    {
        for (int i = 0; i < trackData.Count; i++)
            trackData[i] += offset;
        if (isBack)
            trackData.Add(Transform.Position);

        Vector3[] path = [Transform.Position, .. trackData];
        float length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        Tween
            .Run(Owner, time, progress => Transform.Position = PointAlong(path, progress * length))
            .Eased(Ease.Linear)
            .OnFinish(() =>
            {
                _callback?.Invoke();
                endEvent?.Invoke();
            });
    }

    public void DrawHandles()
    {
        foreach (Vector3 point in trackData)
            DebugLines.DrawSphere(point, 0.5f, Color.Red);
    }

    protected override void Started()
    {
        startEvent?.Invoke();
        if (autoBegin)
            Begin();
    }

    private static Vector3 PointAlong(Vector3[] path, float distance)
    {
        for (int i = 1; i < path.Length; i++)
        {
            float leg = Vector3.Distance(path[i - 1], path[i]);
            if (distance < leg)
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        return path[^1];
    }
}
