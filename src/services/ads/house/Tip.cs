namespace Rv.Sdk.Helper;

/// <summary>A piece of advice for the house ads, short enough to read at a glance.</summary>
/// <param name="Icon">The name of the icon that goes with it.</param>
public sealed record Tip(string Icon, string Text)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("Hole", "Tap a ball in its hole to roll it back out"),
        new("Balls", "Follow each path to its hole before you tap"),
        new("Crash", "Roll the ball with a clear path first"),
        new("Drone", "Stuck? The drone lifts a ball out of the way"),
        new("Phase", "A phased ball rolls right through the others"),
        new("Moves", "Every tap costs a move, so plan ahead"),
        new("Ticket", "A ticket pays for any video reward at once"),
        new("Trophy", "Win trophies to climb the weekly league"),
        new("Calendar", "The calendar has a new puzzle every day"),
        new("Shop", "Spend coins on new balls, grounds and trails"),
        new("Tasks", "Finish daily tasks for extra rewards"),
        new("Idle", "Idle balls earn coins while you are away"),
    ];
}
