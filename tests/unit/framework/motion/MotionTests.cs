/// <summary>
/// Checks two components that turn objects, one by game time and one to match the camera.
/// </summary>
public class MotionTests : EngineTest
{
    [Fact]
    public void ASpinFollowsGameTime()
    {
        // One second at 90 degrees faces the object right; the second at scale 0 adds nothing.
        Transform spun = new SceneObject("spun").Add(new RotateForever { speed = new(0, 90, 0) }).Transform;
        RunSeconds(1);
        Clock.Scale = 0;
        RunSeconds(1);
        AssertNear(Vector3.Right, spun.Forward);
    }

    [Fact]
    public void ASignLinesUpWithTheCamera()
    {
        Transform camera = new SceneObject("camera").Add<Camera>().Transform;
        camera.Euler = new(65, 0, 0);
        Transform sign = new SceneObject("sign").Transform;
        // Set off to one side, the sign would face elsewhere if it turned towards the camera's
        // position.
        sign.Position = new(3, 1, 0);
        sign.Owner.Add(new FaceToUI { targets = [sign] });
        RunFrames();
        AssertNear(camera.Forward, sign.Forward);
    }
}
