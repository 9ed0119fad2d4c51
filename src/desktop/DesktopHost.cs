using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Rollhome.Desktop;

/// <summary>The real machine: its clock, its network, its browser and its keyboard.</summary>
internal sealed class DesktopHost(GameWindow window) : Host
{
    private const float NetworkCheckSeconds = 2f;

    private float nextNetworkCheck;

    public override TimeProvider WallClock => TimeProvider.System;

    public override bool IsOnline
    {
        get
        {
            // Asking the system takes too long to do every frame.
            if (Clock.RealTime >= nextNetworkCheck)
                (field, nextNetworkCheck) = (HasNetwork(), Clock.RealTime + NetworkCheckSeconds);
            return field;
        }
    }

    public override void SetTextEntry(bool isTyping) => window.SetTextEntry(isTyping);

    protected override void OpenBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say gets the benefit of the doubt.
            return true;
        }
    }
}
