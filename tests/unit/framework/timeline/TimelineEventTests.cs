/*
 * Plays simulated clips and checks, by the words collected in fired, when each kind of event
 * component calls its rows. Two components work beside an Animator, one beside a Timeline, and
 * TimeLineEvent runs on delays of its own. Note makes the callbacks, and Figure builds an animated
 * object with one row halfway through its clip.
 */
using Rv;

public class TimelineEventTests : EngineTest
{
    readonly List<string> fired = [];

    [Fact]
    public void ObjectsThatShareAClipFireOnlyTheirOwnRows()
    {
        var clip = new AnimationClip("Walk", 2, loops: true);
        Figure("moving", clip);
        // Speed 0 holds this figure at the start of the clip it shares, while the other reaches
        // half of 2 seconds at 1 second.
        Figure("still", clip).animator.Speed = 0;

        RunSeconds(0.9f);
        Assert.Empty(fired);
        RunSeconds(0.2f);
        Assert.Equal(["moving"], fired);
    }

    [Fact]
    public void EventCallFiresTheRowsInTurn()
    {
        var controller = new AnimationFrameEventController
        {
            events = [new() { mEvent = Note("0").Invoke }, new() { mEvent = Note("1").Invoke }],
        };
        // Two rows and three calls: the third call wraps round to the first row.
        for (int i = 0; i < 3; i++)
            controller.EventCall();

        Assert.Equal(["0", "1", "0"], fired);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void AClipShowsAnEffectCallsItAndHidesItAfterItsLife(float life, bool staysShown)
    {
        SceneObject effect = new SceneObject("Dust") { Active = false }
            .Add(new ItemEventCall { call = Note("dust") })
            .Owner;
        SceneObject figure = new SceneObject("Figure").Add(new Animator(new AnimationClip("Jump", 2))).Owner;
        figure.Add(
            new AnimationFrameController
            {
                events =
                [
                    new()
                    {
                        name = "Jump",
                        progress = 0.5f,
                        effect = effect,
                        effectFun = "Do",
                        effectLive = life,
                    },
                ],
            }
        );

        // The row's 0.5 is reached within 0.6 seconds of a 2-second clip. A life of 0.5 is then
        // over before the check at 1.1 seconds, while a life of 0 leaves the effect shown.
        RunSeconds(0.6f);
        Assert.True(effect.Active);
        RunSeconds(0.5f);

        Assert.Equal(staysShown, effect.Active);
        Assert.Equal(["dust"], fired);
    }

    [Fact]
    public void ATimelineStoppedHalfWayFiresWhatIsLeftAndANewPlayArmsAll()
    {
        Timeline timeline = new SceneObject("Show").Add(new Timeline(new AnimationClip("Intro", 2)));
        var controller = timeline.Owner.Add<TimelineDirectorEventController>();
        controller.AddEventByPercent("end", 1, Note("end"));
        controller.AddEventByTime("early", 0.5f, Note("early"));
        controller.AddEventByTime("late", 1.5f, Note("late"));

        timeline.Play();
        RunSeconds(1);
        // Stop fires the two events still waiting in the order they were added, end before late.
        // The second run plays through, so there they come by time: 0.5, 1.5 and 2.
        timeline.Stop();
        timeline.Play();
        RunSeconds(3);

        Assert.Equal(["early", "end", "late", "early", "late", "end"], fired);
    }

    [Fact]
    public void EachNodeOfAListWaitsItsOwnDelayInEveryRun()
    {
        var list = new SceneObject("List").Add(
            new TimeLineEvent
            {
                events = [new(0, Note("a").Invoke), new(1, Note("b").Invoke), new(2, Note("c").Invoke)],
            }
        );
        // Each delay starts when the node before it has fired: a at 0, b at 1, c at 1 + 2 = 3. A
        // delay of 0 fires inside Begin itself, as no frame runs between the second Begin and the
        // last check.
        list.Begin();
        RunSeconds(2.9f);
        Assert.Equal(["a", "b"], fired);
        RunSeconds(0.2f);
        list.Begin();

        Assert.Equal(["a", "b", "c", "a"], fired);
    }

    Action Note(string word) => () => fired.Add(word);

    AnimationFrameEventController Figure(string name, AnimationClip clip) =>
        new SceneObject(name)
            .Add(new Animator(clip))
            .Owner.Add(
                new AnimationFrameEventController
                {
                    events =
                    [
                        new()
                        {
                            name = "Walk",
                            progress = 0.5f,
                            mEvent = Note(name).Invoke,
                        },
                    ],
                }
            );
}
