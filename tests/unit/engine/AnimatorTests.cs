/// <summary>
/// Plays three clips through an Animator and checks the pose, the events and the transitions by
/// trigger, by clip end and by flag. Time moves only through RunSeconds and RunFrames.
/// </summary>
public class AnimatorTests : EngineTest
{
    [Fact]
    public void ClipsPoseRaiseTheirEventsOnceAPassAndFollowTransitions()
    {
        float height = 0;
        List<string> events = [];
        Animator animator = new SceneObject("Walker").Add(
            new Animator(
                new AnimationClip("Walk", 0.5f, loops: true).At(0.25f, () => events.Add("step")),
                new AnimationClip("Fall", 1f)
                    .Track(value => height = value, (0, 1), (1, 3))
                    .At(0f, () => events.Add("trip"))
                    .At(1f, () => events.Add("land")),
                new AnimationClip("Lie", 1f)
            )
                .OnTrigger("Hit", "Fall")
                .OnEnd("Fall", "Lie")
                .OnBool("Well", true, "Walk", from: "Lie")
        );

        // The half-second walk passes its event at 0.25 and 0.75 seconds, and the third would come
        // at 1.25, hence two steps.
        RunSeconds(1.1f);
        animator.SetTrigger("Hit");
        RunSeconds(0.5f);
        // Half way through the fall, between 1 and 3.
        Assert.Equal(2f, height, 0.01f);
        RunSeconds(1f);
        Assert.Equal(["step", "step", "trip", "land"], events);
        Assert.Equal(("Lie", 3f), (animator.Current!.Name, height));

        animator.SetBool("Well", true);
        RunFrames();
        Assert.Equal("Walk", animator.Current.Name);
    }
}
