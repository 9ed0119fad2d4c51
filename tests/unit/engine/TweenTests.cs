/// <summary>
/// Checks easing curves, sequences, repeats and awaiting of tweens, by running the clock and
/// looking at where a shared mover stands.
/// </summary>
public class TweenTests : EngineTest
{
    private readonly Transform mover = new SceneObject("Mover").Transform;

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the time may change the value by less than 0.03, which lets steep
            // curves through but not a break.
            for (int i = 0; i < 1000; i++)
                Assert.True(
                    Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.03f,
                    $"{ease} jumps at {i}"
                );
        }
    }

    [Fact]
    public void ASequencesMembersStartFromWhereTheLastOneEnded()
    {
        List<float> seen = [];
        new Sequence(mover.Owner)
            .Then(mover.MoveTo(Vector3.Right, 0.5f))
            .With(mover.ScaleTo(2f, 0.25f))
            .Wait(0.5f)
            .Call(() => seen.Add(mover.Position.X))
            .Then(mover.MoveTo(Vector3.Right * 3, 1f).Eased(Ease.Linear))
            .OnFinish(() => seen.Add(mover.Position.X));

        // The default easing has covered 0.75 of the way at half time. The first move ends at 0.5
        // seconds, the wait at 1 and the linear move at 2, so at 1.5 seconds X is half way from 1
        // to 3.
        RunSeconds(0.25f);
        AssertNear(Vector3.Right * 0.75f, mover.Position);
        AssertNear(new Vector3(2), mover.LocalScale);
        RunSeconds(1.25f);
        AssertNear(Vector3.Right * 2, mover.Position);
        RunSeconds(0.5f);
        Assert.Equal([1f, 3f], seen);
    }

    [Fact]
    public void RepeatsTurnBackOrStartOver()
    {
        int calls = 0;
        mover.MoveTo(Vector3.Up, 0.5f).Repeated(2, turnBack: true);
        new Sequence(null).Wait(0.2f).Call(() => calls++).Repeated(3);
        RunSeconds(2);

        Assert.Equal((Vector3.Zero, 3), (mover.Position, calls));
    }

    [Fact]
    public void AwaitingTellsAFinishFromAStopAndNeverResumesForADeadOwner()
    {
        List<bool> results = [];
        Tween stopped = Tween.Run(null, 1f, _ => { });
        Await(stopped).Forget();
        Await(Tween.Run(null, 1f, _ => { }).InRealTime()).Forget();
        Await(mover.MoveTo(Vector3.Up, 1f).InRealTime()).Forget();
        Clock.Scale = 0f;
        stopped.Stop();
        mover.Owner.Destroy();
        RunSeconds(2);

        // The stopped tween gives false and the finished one true, though the game clock stands
        // still. The mover's tween adds nothing, as its owner is gone.
        Assert.Equal([false, true], results);

        async Task Await(Tween tween) => results.Add(await tween);
    }
}
