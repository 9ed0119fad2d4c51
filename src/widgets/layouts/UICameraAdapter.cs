/// <summary>Sizes the camera on its object so that one world unit is one pixel.</summary>
public class UICameraAdapter : Component
{
    public Camera uiCamera = null!;

    protected override void Created()
    {
        uiCamera = Get<Camera>()!;
        uiCamera.OrthographicSize = Display.Height / 2;
    }
}
