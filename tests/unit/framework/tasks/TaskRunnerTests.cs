/// <summary>
/// Runs the frame-driven workers TaskLogic, SceneHelper and UpdaterManager, and mostly reads from
/// the order of words in calls when their callbacks ran. Sequences start with Execute, while timed
/// tasks also need the runner to be resumed. The test of failing work calls the update methods by
/// hand, so that each exception reaches its assertion.
/// </summary>
public class TaskRunnerTests : FrameworkTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ASequenceRunsOneStepAFrameInRealTimeAndThenLeaves()
    {
        Clock.Scale = 0;
        SequenceAction sequence = SequenceAction
            .Create()
            .Do(() => calls.Add("a"))
            .Do(() => calls.Add("b"))
            .Delay(2, () => calls.Add("c"));
        RunFrames(2);
        Assert.Empty(calls);

        sequence.Execute();
        RunFrames();
        Assert.Equal(["a"], calls);
        // The next frame runs b, but the delay of 2 is not over until the 0.2 seconds that follow.
        // It passes although the clock's scale is 0.
        RunSeconds(1.9f);
        Assert.Equal(["a", "b"], calls);
        RunSeconds(0.2f);

        Assert.Equal(["a", "b", "c"], calls);
        Assert.Empty(TaskLogic.Instance.actionList);
    }

    [Fact]
    public void TimedTasksWaitUntilTheRunnerIsResumed()
    {
        TaskLogic.Instance.AddTask("early", 1, task => calls.Add(task._data));
        TaskLogic.Instance.AddTask("late", 3, task => calls.Add(task._data));
        RunSeconds(2);
        Assert.Empty(calls);

        // Delays count from AddTask and not from Resume: early is overdue after 2 + 0.9 seconds,
        // and late comes due at 3, within the next 0.3.
        TaskLogic.Instance.Resume();
        RunSeconds(0.9f);
        Assert.Equal(["early"], calls);
        RunSeconds(0.3f);
        Assert.Equal(["early", "late"], calls);
    }

    [Fact]
    public void AFailingSceneCallbackIsTriedAgainUntilItPasses()
    {
        int tries = 0;
        // Throws on tries 1 and 2 and passes on 3; the spare frames show that a callback that
        // passed is not called again.
        SceneHelper.UnloadScene("None", _ => ArgumentOutOfRangeException.ThrowIfLessThan(++tries, 3));
        RunFrames(6);

        Assert.Equal(3, tries);
    }

    [Fact]
    public void UpdatersAddedOrRemovedInAPassTakeEffectInTheNext()
    {
        var leaver = new Updater(_ => calls.Add("leaver"));
        UpdaterManager.I.Add(
            new Updater(self =>
            {
                UpdaterManager.I.Remove(self);
                // The leaver still ticks in the pass that removes it, and the newcomer waits for
                // the second frame.
                UpdaterManager.I.Remove(leaver);
                UpdaterManager.I.Add(new Updater(_ => calls.Add("newcomer")));
            })
        );
        UpdaterManager.I.Add(leaver);

        RunFrames(2);

        Assert.Equal(["leaver", "newcomer"], calls);
    }

    [Fact]
    public void WorkThatFailsIsReportedOnceAndDoesNotHoldUpTheRest()
    {
        static void Fail() => throw new InvalidOperationException();
        TaskLogic tasks = TaskLogic.Instance;
        var leaver = new Updater(_ => Fail());

        SequenceAction.Create().Do(Fail).Do(() => calls.Add("step")).Execute();
        Assert.Throws<InvalidOperationException>(tasks.Update);

        tasks.AddTask(0, _ => Fail());
        tasks.AddTask(0, _ => calls.Add("task"));
        tasks.Resume();
        Assert.Throws<InvalidOperationException>(tasks.ExecUpdate);

        UpdaterManager.I.Add(leaver);
        UpdaterManager.I.Add(new Updater(_ => calls.Add("updater")));
        // The removal does not stop the coming pass: leaver ticks once more in Update and throws.
        UpdaterManager.I.Remove(leaver);
        Assert.Throws<InvalidOperationException>(() => UpdaterManager.I.Update(0));

        RunFrames();

        Assert.Equal(["step", "task", "updater"], calls);
    }

    sealed class Updater(Action<IUpdater> tick) : IUpdater
    {
        public void UpdateLogic(float dt) => tick(this);
    }
}
