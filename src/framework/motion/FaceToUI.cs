namespace RvFramework.Core;

/// <summary>Keeps objects parallel to the screen, each looking at the plane through the origin that faces the main camera.</summary>
public class FaceToUI : Component
{
    public List<Transform> targets = [];
    public Transform? camera;

    protected override void Created() => camera = Camera.Main?.Transform;

    protected override void LateFrame()
    {
        // A template may be made before its scene's camera.
        camera ??= Camera.Main?.Transform;
        if (camera is null)
            return;
        Vector3 axis = camera.Forward;
        foreach (Transform target in targets)
            target.Forward = Vector3.Dot(target.Position, axis) > 0 ? -axis : axis;
    }
}
