namespace Rollhome.Playtest;

/// <summary>Finds the buttons that a finger could press now.</summary>
internal static class Buttons
{
    /// <summary>Every live button with a point that reaches it, topmost first.</summary>
    public static IEnumerable<(Button Button, Vector2 Point)> Reachable(Func<Button, bool> isWanted)
    {
        IEnumerable<Button> topmostFirst = Enumerable
            .Reverse(Canvases.Touchable())
            .Select(graphic => graphic.FindAbove<Button>())
            .OfType<Button>()
            .Distinct();
        foreach (Button button in topmostFirst.Where(button => button.CanClick && isWanted(button)))
        {
            if (PointerRouter.PointToReach(button) is { } point)
                yield return (button, point);
        }
    }

    /// <summary>A point on the topmost reachable button whose object or handler has the name.</summary>
    public static Vector2? Find(string name) =>
        Reachable(button => NamesOf(button).Contains(name)).Select(found => (Vector2?)found.Point).FirstOrDefault();

    public static string DescribeReachable() =>
        string.Join(", ", Reachable(_ => true).Select(found => string.Join('/', NamesOf(found.Button).Distinct())));

    /// <summary>Presses the button once it can be reached and has come to rest under the finger.</summary>
    public static void Press(this Player player, string name)
    {
        Vector2? point = null;
        player.RunUntil(
            () =>
            {
                (Vector2? before, point) = (point, Find(name));
                return Vector2.Distance(before ?? Vector2.NaN, point ?? Vector2.NaN) < Display.Height / 500f;
            },
            () => $"expected a button {name} within reach, but saw only: {DescribeReachable()}"
        );
        player.Tap(point!.Value);
    }

    /// <summary>Either half of a switch also goes by the names of the switch and of its callback.</summary>
    private static IEnumerable<string> NamesOf(Button button) =>
        button.FindAbove<RvSwitchButton>() is { callback: { } callback } toggle
            ? [button.Name, .. button.HandlerNames, toggle.Name, callback.Method.Name]
            : [button.Name, .. button.HandlerNames];
}
