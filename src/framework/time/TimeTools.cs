namespace RvFramework.Core;

/// <summary>The wall clock as Unix time, the parts of the local date, and durations to and from text.</summary>
public static class TimeTools
{
    public const int HourInDay = 24;
    public const int MinuteInDay = 1440;
    public const int SecondInDay = 86400;

    public static readonly DateTime utcStart = DateTime.UnixEpoch;

    public static readonly string[] monthDes =
    [
        "一月",
        "二月",
        "三月",
        "四月",
        "五月",
        "六月",
        "七月",
        "八月",
        "九月",
        "十月",
        "十一月",
        "十二月",
    ];
    public static readonly string[] monthDesAll = [.. monthDes];

    public static int Year => Clock.LocalNow.Year;

    /// <summary>1 to 12.</summary>
    public static int Month => Clock.LocalNow.Month;
    public static int Day => Clock.LocalNow.Day;

    /// <summary>0 is Sunday.</summary>
    public static int DayInWeek => (int)Clock.LocalNow.DayOfWeek;
    public static string MonthString => monthDes[Month - 1];

    private static long TicksSinceStart => (Clock.UtcNow - utcStart).Ticks;

    /// <summary>Whole seconds since 1970, in 64 bits: 32 would run out in January 2038.</summary>
    public static long TimeStampSnd() => TicksSinceStart / TimeSpan.TicksPerSecond;

    public static long TimeStampMin() => TicksSinceStart / TimeSpan.TicksPerMinute;

    public static ulong TimeStampMilliseconds() => (ulong)(TicksSinceStart / TimeSpan.TicksPerMillisecond);

    /// <summary>
    /// A stored count of seconds since 1970. Builds that kept the clock in 32 bits wrote the times after 19 January
    /// 2038 as negative numbers, each 2^32 seconds short of the true one. Such a time has come, or is at most a day
    /// off (a day's start, rounded toward zero), so a negative number that would mean a later time was written by no
    /// clock: it gives null.
    /// </summary>
    public static long? FromStoredSeconds(long stored) =>
        stored switch
        {
            >= 0 => stored,
            >= int.MinValue when stored + (1L << 32) <= TimeStampSnd() + SecondInDay => stored + (1L << 32),
            _ => null,
        };

    /// <summary>A span between two times as an int, held at the ends of its range rather than wrapped.</summary>
    public static int Span(long seconds) => (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);

    /// <summary>Whether strictly more than a day has passed since the Unix time given.</summary>
    public static bool IsNewDay(long _snd) => TimeStampSnd() - _snd > SecondInDay;

    /// <summary>The name of a month, 0 being January.</summary>
    public static string MonthInString(int _month, bool isAll = false) => (isAll ? monthDesAll : monthDes)[_month];

    /// <summary>The days of month <paramref name="_month"/> + <paramref name="_offset"/> this year; negative means this month.</summary>
    public static int DayInMonth(int _month = -1, int _offset = 1) =>
        DateTime.DaysInMonth(Year, _month < 0 ? Month : _month + _offset);

    /// <summary>The seconds in "m:s" or "h:m:s", with plain or full-width colons; 0 for any other shape.</summary>
    public static int HMS2Time(string _hms)
    {
        string[] pieces = _hms.Split(':', '：');
        return pieces.Length is 2 or 3
            ? pieces.Aggregate(0, (total, piece) => total * 60 + FrameworkTools.ParseInt(piece))
            : 0;
    }

    public static string Time2HMS(int _time) => $"{(_time / 3600).ToD(2)}:{Time2MS(_time)}";

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string Time2MS(int _time) => $"{(_time % 3600 / 60).ToD(2)}:{(_time % 60).ToD(2)}";
}
