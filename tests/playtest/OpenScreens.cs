namespace Rollhome.Playtest;

/// <summary>The screens on the display, as a script asks about them.</summary>
internal static class OpenScreens
{
    public static IReadOnlyList<UIRoot> All => UIManager.instance?.uiList ?? [];

    public static string Names => string.Join(',', All.Select(screen => screen.GetType().Name));

    /// <summary>No screen is still opening.</summary>
    public static bool TakeTouches => UIManager.instance is not { DisableUITouch: true };

    public static bool IsAnyShowing =>
        !TakeTouches
        || UIManager.instance.NameList.Count > 0
        || UIManager.instance.canvas.FindBelow<UIRoot>() is not null;

    public static bool IsOpen(string name) => All.Any(screen => screen.GetType().Name == name);

    /// <summary>Asked for, open, or still playing its way out.</summary>
    public static bool IsShowing(string name) =>
        UIManager.instance is { } manager
        && (
            manager.NameList.Contains(name)
            || manager.canvas.FindAllBelow<UIRoot>().Any(screen => screen.GetType().Name == name)
        );

    public static bool IsParked(Component component) =>
        UIManager.instance is { } manager && component.Transform.IsWithin(manager.cacheCanvas.Transform);
}
