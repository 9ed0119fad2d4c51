namespace RvFramework.Core;

/// <summary>Remembers when the game was first started, and counts the days since.</summary>
public class DateHelper
{
    private const string FirstLoginKey = "First_Login";

    /// <summary>Null until <see cref="CreateInstance"/> has run.</summary>
    public static DateHelper I = null!;

    /// <summary>Unix seconds.</summary>
    public long first_login_time;

    public static void CreateInstance()
    {
        if (I != null)
            return;
        I = new DateHelper();
        I.Init();
    }

    public void Init()
    {
        // One that no clock could have written counts as none, and today becomes the first start.
        first_login_time = TimeTools.FromStoredSeconds(Preferences.GetNumber(FirstLoginKey, first_login_time)) ?? 0;
        if (first_login_time != 0)
            return;
        first_login_time = TimeTools.TimeStampSnd();
        Preferences.SetNumber(FirstLoginKey, first_login_time);
    }

    /// <summary>Whole days since the first start, so 0 on the first day.</summary>
    public int GetDayNumber() => (int)((TimeTools.TimeStampSnd() - first_login_time) / TimeTools.SecondInDay);
}
