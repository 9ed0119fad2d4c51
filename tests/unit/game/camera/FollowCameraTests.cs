/*
 * Drives a CameraController whose camera starts at (0, 5, -10) with its target at the origin, and
 * also tries camera shakes and a flown track. The constructor stores the camera's own pose as view
 * 0 and a second pose as view 1, then lets the controller run before a test acts. Each test
 * changes the target, view or mode, lets time pass and compares the resulting pose.
 */
using Rv.Game;

public class FollowCameraTests : FrameworkTest
{
    private readonly Transform target = new SceneObject("Target").Transform;
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    private readonly CameraController follower;

    public FollowCameraTests()
    {
        camera.Transform.Position = new Vector3(0, 5, -10);
        follower = camera.Owner.Add(new CameraController { camera = camera, target = target });
        follower.AddData(camera.Transform, Vector3.Zero, 0);
        follower.cameraDatas.Add(
            new CameraData
            {
                position = new(4, 2, 0),
                rotation = new(0, 90, 0),
                fieldOfView = 30,
            }
        );
        RunFrames();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItFollowsOnlyOnItsFreeAxes(bool isSmooth)
    {
        (follower.freezon, follower.isSmoothFollow) = (new Vector3(1, 0, 1), isSmooth);
        // The target moves by (3, 7, 1), but freezon lets only X and Z through, so (0, 5, -10)
        // becomes (3, 5, -9).
        target.Position = new Vector3(3, 7, 1);

        RunFrames();
        Assert.Equal(isSmooth, camera.Transform.Position.X < 1);
        RunSeconds(5);
        AssertNear(new Vector3(3, 5, -9), camera.Transform.Position, 0.01f);
    }

    [Fact]
    public void ABlendRunsWhileTheGameIsPausedAndTheCurrentViewOnlyCallsBack()
    {
        Clock.Scale = 0;
        CameraController.ChangeTo(1, 1);
        RunSeconds(0.5f);
        Assert.InRange(camera.FieldOfView, 31, 59);
        RunSeconds(0.6f);
        AssertNear(new Vector3(4, 2, 0), camera.Transform.Position);
        AssertNear(Vector3.Right, camera.Transform.Forward);

        int calls = 0;
        // View 1 is already current, so this request only calls back. The jump to view 0 moves the
        // camera without its callback having run, hence 1 call and not 11.
        follower.ChangeTo(1, true, 1, () => calls++);
        follower.ChangeTo(0, false, 0, () => calls += 10);
        RunFrames();
        Assert.Equal((1, 30), (calls, camera.FieldOfView));
        AssertNear(new Vector3(0, 5, -10), camera.Transform.Position);
    }

    [Fact]
    public void ACameraThatTurnedWithItsTargetStaysPutWhenItIsLetGo()
    {
        follower.ConvertToLocal();
        // The quarter turn carries the camera's offset (0, 5, -10) round to (-10, 5, 0), and
        // letting go must keep that pose.
        target.Euler = new Vector3(0, 90, 0);
        RunFrames();
        follower.ConvertToWorld();
        RunFrames();

        AssertNear(new Vector3(-10, 5, 0), camera.Transform.Position);
        AssertNear(Vector3.Right, camera.Transform.Forward);
    }

    [Fact]
    public void OverlappingShakesEndWhereTheFirstBegan()
    {
        follower.Stop();
        camera.Owner.Add<CameraEvent>();
        Vector3 rest = camera.Transform.Position;
        // The second shake starts while the first still holds the camera away, so it must not take
        // that displaced spot for its rest.
        for (int i = 0; i < 2; i++)
        {
            NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake");
            RunSeconds(0.1f);
            Assert.InRange(Vector3.Distance(rest, camera.Transform.Position), 0.5f, 1.01f);
        }
        RunSeconds(0.5f);
        AssertNear(rest, camera.Transform.Position);
    }

    [Fact]
    public void ATrackIsFlownAtAnEvenSpeedAndBack()
    {
        var track = new CameraTrack
        {
            time = 2,
            offset = Vector3.Right,
            trackData = [Vector3.Zero, new(3, 0, 0)],
        };
        bool hasEnded = false;
        track.endEvent = () => hasEnded = true;
        target.Owner.Add(track);

        // With the offset the points lie at x = 1 and x = 4. Out from 0 to 4 and back is 8 units
        // in 2 seconds, so 0.75 seconds gives x = 3.
        RunSeconds(0.75f);
        AssertNear(new Vector3(3, 0, 0), target.Position, 0.1f);
        RunUntil(() => hasEnded, 1.5f);
        AssertNear(Vector3.Zero, target.Position);
    }
}
