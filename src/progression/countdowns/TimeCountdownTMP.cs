/// <summary>A label that shows one countdown as "mm:ss" while it runs, and a fixed text otherwise.</summary>
public class TimeCountdownTMP : Component
{
    /// <summary>The label on the same object, unless the template sets another.</summary>
    public Label content = null!;
    public TCDItem item;
    public string tailKey = "";
    public string defaultContent = "";

    /// <summary>Left empty, the label follows <see cref="item"/> alone; with any text, the item and its tail key.</summary>
    public string key = "";

    TimerCountdown? countdowns;

    public string TimerKey => key;

    protected override void Started()
    {
        content ??= Get<Label>()!;
        key = key.Length == 0 ? item.ToString() : $"{item}_{tailKey}";
        countdowns = TimerCountdown.I;
        Show(key, countdowns.GetNode(key));
        countdowns.OnBegin += Show;
        countdowns.OnStep += Show;
        countdowns.OnEnd += Show;
    }

    protected override void Destroyed()
    {
        if (countdowns == null)
            return;
        countdowns.OnBegin -= Show;
        countdowns.OnStep -= Show;
        countdowns.OnEnd -= Show;
    }

    void Show(string changed, TimerCountdownNode node)
    {
        if (changed == key)
            content.Text = node.IsRunning ? TimeTools.Time2MS(node.countdown) : defaultContent;
    }
}
