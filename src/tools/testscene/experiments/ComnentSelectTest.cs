using System.Globalization;
using Rv.Drawer;

/// <summary>Fields for trying an inspector's hints on, and a round trip of the time through text.</summary>
public class ComnentSelectTest : Component
{
    private const string Format = ShowTimeStampAttribute.DefaultFormat;

    [ComponentSelect(false, typeof(Component), Style.DropDown)]
    public Component? script;

    [ComponentSelect(true, typeof(RvLerpBase), Style.PopUp)]
    public RvLerpBase? script1;

    /// <summary>Whole minutes since 1970, when this was made.</summary>
    [ShowTimeStamp(60, isLocal: true)]
    public long Times = TimeTools.TimeStampMin();

    public void _Test_CalcTrophy()
    {
        long seconds = TimeTools.TimeStampMin() * 60L;
        string text = TimeTools.utcStart.AddSeconds(seconds).ToString(Format, CultureInfo.InvariantCulture);
        Log.Info("timeNow: " + seconds);
        Log.Info("TimeString 0: " + text);
        _ = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        _ = DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
    }
}
