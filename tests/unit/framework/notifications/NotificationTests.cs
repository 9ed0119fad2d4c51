/*
 * Tests message dispatch from posting to listeners, the pooling of event objects, and the
 * components that send or react to messages. Listeners are registered per channel through the
 * statically imported manager, and most of them write to the shared calls list, whose order shows
 * who was called and when. An event is normally returned to the pool after its dispatch, so a
 * listener that wants to keep one has to retain it.
 */
using static RvFramework.Core.NotifacitionManager;

public class NotificationTests : FrameworkTest
{
    const NotifyType Channel = NotifyType.Msg_GameCmd;

    readonly List<string> calls = [];

    [Fact]
    public void ADispatchCallsTheListenersThatStoodWhenItBegan()
    {
        void Leaver(NotifyEvent message)
        {
            calls.Add("leaver");
            RemoveObserver(Channel, Leaver);
            // This removes one of Record's two registrations. The running dispatch still calls
            // both, hence "one" twice; the next post reaches the remaining one and then the
            // newcomer.
            RemoveObserver(Channel, Record);
            AddObserver(Channel, _ => calls.Add("newcomer"));
        }
        AddObserver(Channel, Leaver);
        AddObserver(Channel, Record);
        AddObserver(Channel, Record);

        Post(Channel, "one");
        Post(Channel, "two");

        Assert.Equal(["leaver", "one", "one", "two", "newcomer"], calls);
    }

    [Fact]
    public void AnAgentPostsItsPreparedMessageAsItsOwnSender()
    {
        var prize = new SceneObject("prize");
        NotifyMsgSenderAgent agent = new SceneObject("button").Add(
            new NotifyMsgSenderAgent
            {
                type = Channel,
                msg = "Open",
                ParamsObj = prize,
                ParamsInt = 3,
                ParamsFloat = 0.5f,
            }
        );
        List<(object?, string?, object?, int, float)> heard = [];
        AddObserver(
            Channel,
            message => heard.Add((message.Sender, message.Cmd, message.GameObj, message.ParamsInt, message.ParamsFloat))
        );

        // Posting twice shows that the prepared values are not used up by the first post.
        agent.Post();
        agent.Post();

        Assert.Equal([(agent, "Open", prize, 3, 0.5f), (agent, "Open", prize, 3, 0.5f)], heard);
    }

    [Fact]
    public void EventsGoBackToThePoolUnlessRetained()
    {
        NotifyEvent? kept = null;
        // Retain keeps the event out of the pool after the dispatch, so its fields can still be
        // read below.
        AddObserver(Channel, message => kept = message.Retain());
        TarnNotifyMsgHelper.Send_GameCmd_Over("Hit");
        Post(NotifyType.Msg_System, "nobody listens");

        Assert.Equal(("GameOver", "Hit"), (kept!.Cmd, kept.ParamsString));
        // The retained event is the one missing from a pool of 100; the message without listeners
        // has already gone back.
        Assert.Equal("Ref Count:1  Queue Count:99", GetRefPool());

        // Release returns true once no reference is left, and only then is the event freed, which
        // clears its fields.
        Assert.True(kept.Release());
        FreeEvent(kept);
        Assert.Null(kept.Cmd);

        // ToList allocates all 150 before the first is freed. The pool keeps 100 of them and drops
        // the surplus.
        Enumerable.Range(0, 150).Select(_ => AllocateEvent()).ToList().ForEach(FreeEvent);
        Assert.Equal("Ref Count:0  Queue Count:100", GetRefPool());
    }

    [Fact]
    public void AFailingListenerStopsTheRestAndReachesThePoster()
    {
        AddObserver(Channel, _ => throw new FormatException("broken"));
        AddObserver(Channel, Record);

        // The listener's exception is wrapped and thrown out of Post, with the original as the
        // inner exception. Record, registered after it, is not called.
        var error = Assert.Throws<InvalidOperationException>(() => Post(Channel, "one"));

        Assert.StartsWith("Error dispatching eventMsg_GameCmd: broken ", error.Message);
        Assert.IsType<FormatException>(error.InnerException);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnEventLineDrivesTriggersAndShowsHiddenObjectsByName()
    {
        // With autoHide the door is inactive, yet it must still hear a show command carrying its
        // name.
        SceneObject door = new SceneObject("Door").Add(new NotifyMsgTrigger_SetActive { autoHide = true }).Owner;
        var stage = new SceneObject("Stage");
        stage.Add(
            new NotifyMsgTrigger
            {
                type = Channel,
                eventArr =
                [
                    new("go", () => calls.Add("a")),
                    new("stop", () => calls.Add("b")),
                    new("go", () => calls.Add("c")),
                ],
            }
        );
        // The line starts by itself. Its first entry has no progress set and fires at the
        // beginning, running both "go" triggers in order; the second waits for the halfway point,
        // which 0.4 s does not reach.
        stage.Add(
            new NotifyMsgEventLine
            {
                events =
                [
                    new() { cmd = Channel, SubCmd = "go" },
                    new()
                    {
                        progress = 0.5f,
                        cmd = NotifyType.Msg_AcitveCmd_Show,
                        SubCmd = "Door",
                    },
                ],
            }
        );

        RunSeconds(0.4f);
        Assert.False(door.Active);
        RunSeconds(1);

        Assert.True(door.Active);
        Assert.Equal(["a", "c"], calls);
    }

    void Record(NotifyEvent message) => calls.Add(message.Cmd!);
}
