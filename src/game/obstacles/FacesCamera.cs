/// <summary>Keeps a sign square to the main camera, however its holder is turned.</summary>
public class FacesCamera : Component
{
    protected override void LateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
