/*
 * Rolls a group into another group or a closed obstacle and follows what is seen and heard
 * afterwards. Each test first waits for "Hit" in Outcomes, because its timing counts from there.
 * The swing of a shake is measured frame by frame over the first third of a second. The rest of
 * FailScreenDelay is then run off, and the shaken transform must be exactly where it was.
 */
using static LevelJsonData_Obstacle;

/// <summary>How a crash shows: all of it is over in the time the fail screen waits before it opens.</summary>
public class CrashTests : BoardTest
{
    private static float FailScreenDelay => DataTables.I.Get<GameConfig>().delay_to_show_fail;

    [Fact]
    public void ACrashBurstsWhereTheBallsMetSoundsShakesTheBoardAndSendsTheBallsTumbling()
    {
        // With a single node in stock, the burst can be watched through this reference.
        PoolNode burst = StockLevelEffects("Effect/Fx_Hit", 1).Single();
        Build([Path(-6, 0, 6, 0, "Long"), Path(0, 0, 0, 8)]);
        Transform camera = Camera.Main!.Transform;
        Vector3 rest = camera.Position;
        Tap(0);
        RunUntil(() => Outcomes.Contains("Hit"));

        // Two balls of diameter 1 touch when the rolling one is at x = -1 and the resting one at
        // 0, so they meet halfway, at the height of their centres.
        AssertNear(new(-0.5f, 0.5f, 0), burst.Transform.Position, 0.02f);
        Assert.True(burst.Owner.Active);
        Assert.InRange(Loudest(), 0.05f, 1);
        Vector3[] hitAt = [.. Balls().Select(ball => ball.Transform.Position)];
        Quaternion[] turnedAt = [.. Balls().Select(ball => ball.Transform.Rotation)];

        Assert.InRange(FarthestInAThirdOfASecond(camera, rest), 0.05f, 0.3f);

        RunSeconds(FailScreenDelay - 1 / 3f);
        Assert.Equal(rest, camera.Position);
        MoveController[] balls = Balls();
        for (int i = 0; i < balls.Length; i++)
        {
            // A dot product of 0.95 between the rotations is a turn of about 36 degrees, so each
            // ball must have turned further than that.
            Assert.InRange(Vector3.Distance(hitAt[i], balls[i].Transform.Position), 0.5f, 3);
            Assert.True(Quaternion.Dot(turnedAt[i], balls[i].Transform.Rotation) < 0.95f, $"Ball {i} did not tumble.");
        }
    }

    [Fact]
    public void ALevelBuiltWhileTheBoardShakesKeepsItsOwnCamera()
    {
        Build([Path(-6, 0, 6, 0), Path(0, 0, 0, 8)]);
        Tap(0);
        RunUntil(() => Outcomes.Contains("Hit"));
        // The shake is now under way. If it lived on into the next level, it would move the new
        // camera or put it back at the old place.
        RunFrames(3);
        Build([Path(-6, 0, 6, 0)]);
        Vector3 posed = Camera.Main!.Transform.Position;
        RunSeconds(FailScreenDelay);
        Assert.Equal(posed, Camera.Main!.Transform.Position);
    }

    [Theory]
    [InlineData(LevelJsonData_Obstacle.Barrier, "")]
    [InlineData(Column, "Pillar/Shell")]
    public void ABarrierOrColumnThatIsHitShuddersAndSettlesWhereItStood(int type, string part)
    {
        // A column is refused without a push button, so one lies on the other lane. The tested
        // obstacle comes last, which is why the last entry is read below.
        Build([Path(-6, 0, 6, 0), Path(-6, 4, 6, 4)], [On(1, PushButton), On(0, type)]);
        Transform root = Board.allObstacles[^1].Transform;
        Transform shown = part == "" ? root : root.Find(part)!;
        (Vector3 position, Quaternion rotation) = (shown.Position, shown.Rotation);
        Tap(0);
        RunUntil(() => Outcomes.Contains("Hit"));

        Assert.InRange(FarthestInAThirdOfASecond(shown, position), 0.03f, 0.2f);
        RunSeconds(FailScreenDelay - 1 / 3f);
        Assert.Equal((position, rotation), (shown.Position, shown.Rotation));
    }

    /// <summary>How far from where it stood the transform goes in the next third of a second.</summary>
    private float FarthestInAThirdOfASecond(Transform shaken, Vector3 rest)
    {
        float farthest = 0;
        // Twenty frames at 60 a second. Keeping the maximum matters, as a shake passes through its
        // rest position again and again.
        for (int frame = 0; frame < 20; frame++)
        {
            RunFrames();
            farthest = MathF.Max(farthest, Vector3.Distance(rest, shaken.Position));
        }
        return farthest;
    }

    private MoveController[] Balls() => [.. Groups.SelectMany(group => group.controllers)];

    /// <summary>The peak of the next second that the device would play.</summary>
    private float Loudest()
    {
        // Two channels, so twice the sample rate is one second.
        float[] samples = new float[2 * Mixer.SampleRate];
        Mixer.Fill(samples);
        return samples.Max(Math.Abs);
    }
}
