namespace Rollhome.Desktop;

/// <summary>
/// Which of the window library's video drivers suit the desktop the game was started on. Left to itself the
/// library tries Wayland first wherever its client library is installed, and that library writes its own
/// complaints to the terminal when there is no Wayland session to reach.
/// </summary>
internal static class VideoDrivers
{
    /// <summary>
    /// The drivers to try, in order, as the library's hint reads them; empty where the desktop offers no
    /// display; null where the choice is not ours (not a Unix desktop, or the player named a driver).
    /// </summary>
    public static string? For(Func<string, string?> environment)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) || IsSet("SDL_VIDEO_DRIVER"))
            return null;

        // A Wayland display that is not a path is a name in the runtime folder, so it needs that folder too.
        string? wayland = environment("WAYLAND_DISPLAY");
        bool hasWayland = !string.IsNullOrEmpty(wayland) && (Path.IsPathRooted(wayland) || IsSet("XDG_RUNTIME_DIR"));
        bool hasX11 = IsSet("DISPLAY");
        return (hasWayland, hasX11) switch
        {
            (true, true) => "wayland,x11",
            (true, false) => "wayland",
            (false, true) => "x11",
            _ => "",
        };

        bool IsSet(string name) => !string.IsNullOrEmpty(environment(name));
    }
}
