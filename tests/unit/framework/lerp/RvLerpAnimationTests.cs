/// <summary>
/// Steps a one-second animation with a single member and checks the member's progress, the events
/// fired on the way and the effect of play, stop and loop settings. The constructor wires the
/// owner, member and animation that the tests share. Quarters advances the clock and records
/// progress, so most expectations read as one value per quarter second.
/// </summary>
public class RvLerpAnimationTests : EngineTest
{
    private readonly SceneObject owner = new("tweened");
    private readonly RvLerpBase member;
    private readonly RvLerpAnimation animation;

    public RvLerpAnimationTests()
    {
        member = owner.Add<RvLerpBase>();
        animation = owner.LerpAnimation(1).With(member);
    }

    [Fact]
    public void PingPongRunsItsPassesThereAndBackWithEventsInTheOrderOfTime()
    {
        List<float> firedAt = [];
        animation.pingPang = true;
        foreach (float point in new[] { 0, 0.7f, 1 })
            animation.AddEventByPercent(point, () => firedAt.Add(member.percent));
        // Two passes make one trip there and one back: 1 is reached on the fourth step and 0 on
        // the eighth, and the ninth changes nothing.
        animation.Play(2);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 0.75f, 0.5f, 0.25f, 0, 0], Quarters(9));
        // Events go by the time elapsed in a pass, not by the member's position. On the way back
        // the 0.7 event therefore fires at 0.75 of the pass, when the member stands at 0.25.
        Assert.Equal([0.25f, 0.75f, 1, 0.75f, 0.25f, 0], firedAt);
        Assert.False(animation.isPlaying);
    }

    [Fact]
    public void PlayingAfterAStopGoesOnWithoutFiringAgain()
    {
        int fired = 0;
        animation.AddEventByTime(0.3f, () => fired++);
        animation.Play();
        Quarters(2);
        animation.Stop();
        Assert.Equal([0.5f], Quarters(1));
        // Play resumes from 0.5, past the event at 0.3, which must not fire a second time.
        animation.Play();
        Assert.Equal([0.75f, 1], Quarters(2));
        Assert.Equal(1, fired);

        animation.PlayBack();
        // Progress reads 0 right after the call, yet the first step gives 0.75, since the backward
        // pass starts from the end.
        Assert.Equal(0, member.percent);
        Assert.Equal([0.75f, 0.5f, 0.25f, 0, 0], Quarters(5));
    }

    [Fact]
    public void AOnceEventIsArmedAgainOnlyByInit()
    {
        int fired = 0;
        animation.isOnceEvent = true;
        // With loop 0 the animation repeats without end: after twelve quarters, three full passes,
        // it still plays.
        animation.At(0.5f, () => fired++).Play(loop: 0);
        Quarters(12);
        Assert.Equal((1, true), (fired, animation.isPlaying));
        animation.Init();
        Quarters(4);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void MembersFollowTheirSlicesUnlessLocked()
    {
        RvLerpBase late = owner.Add<RvLerpBase>();
        // The extra node has no member and must simply be passed over. The late member's slice
        // runs from 0.5 to 1, so group progress 0.75 gives it (0.75 - 0.5) / 0.5 = 0.5.
        animation.With(late, from: 0.5f).groupNode.Add(new RvLerpGroupNode());
        animation.Init();
        // While locked, the member ignores the group and keeps the 0.1 set on it directly.
        member.lockByGroup = true;
        member.Interpolation = 0.1f;

        animation.Interpolation = 0.4f;
        Assert.Equal(0, late.percent);
        animation.Interpolation = 0.75f;
        Assert.Equal((0.1f, 0.5f), (member.percent, late.percent));
    }

    [Fact]
    public void AnAnimationOfNoLengthJumpsToItsEnd()
    {
        animation.Play(0f, 1);
        Assert.Equal([1], Quarters(1));
    }

    [Fact]
    public void LoopsBuiltInATemplatePlayByThemselvesWithoutAllocating()
    {
        float posed = 0;
        SceneObject built = SceneObject.Build(() =>
        {
            var badge = new SceneObject("badge");
            badge.LerpLoop(1, realTime: true).With(badge.LerpScale(1, 3));
            badge.Add(new AnimationClipPlayer { clip = new AnimationClip("wave", 4).Drive(t => posed = t) });
            return badge;
        });
        Clock.Scale = 0.5f;
        // Half a real second takes the scale halfway from 1 to 3, while the clip follows game time
        // at half speed and stands at 0.25.
        RunSeconds(0.5f);
        AssertNear(new Vector3(2), built.Transform.LocalScale);
        Assert.Equal(0.25f, posed, 3);

        // Both loops have already run once, so first-use allocations fall outside the measured
        // stretch.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The member's progress after each of so many quarter seconds.</summary>
    private float[] Quarters(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    // The step happens as each element is produced, so the clock moves only as far
                    // as the requested count.
                    Runtime.Step(0.25f);
                    return member.percent;
                }),
        ];
}
