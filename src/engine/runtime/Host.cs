using System.Globalization;

namespace Rollhome.Engine;

/// <summary>What the engine asks of the machine it runs on. The desktop supplies the real one, tests a simulated one.</summary>
public abstract class Host
{
    /// <summary>Where everything the game stores lives.</summary>
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public CultureInfo Locale { get; init; } = CultureInfo.CurrentCulture;
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The wall clock and its time zone.</summary>
    public abstract TimeProvider WallClock { get; }

    public abstract bool IsOnline { get; }

    /// <summary>Whether a run must repeat exactly, so that no outcome may depend on another thread's pace.</summary>
    public virtual bool IsRepeatable => false;

    /// <summary>Opens a web address in the browser. Anything but http and https is refused with a warning.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https")
            OpenBrowser(link);
        else
            Log.Warning($"Not a web address, so not opened: {address}");
    }

    /// <summary>Told when a text field gains or loses the keyboard.</summary>
    public virtual void SetTextEntry(bool isTyping) { }

    protected abstract void OpenBrowser(Uri link);
}
