/*
 * Publishes one TaskLogic as TaskLogic.Instance on init, which SequenceAction needs before one is
 * created, and updates it each tick.
 */
namespace RvFramework.Core;

/// <summary>Makes and ticks the task runner.</summary>
public sealed class TaskKit : FrameworkKit
{
    public TaskLogic timerTask = null!;

    public override void OnInit() =>
        TaskLogic.Instance = timerTask = new TaskLogic { checkDelay = FrameworkMain.instance.task_tick };

    public override void OnUpdate(float deltaTime) => timerTask.Update();
}
