/*
 * Converts between DateTime values and second or millisecond counts since 1970, and formats
 * durations. The current moment comes from FirmTime, so a shift of that clock shows in the stamps,
 * and both millisecond stamps go through MillisecondsTo. GetShortTime2 takes the hours off and
 * leaves the rest to GetShortTime: 3725 gives "01", then 125 gives "02:05".
 */
using System.Globalization;

namespace Core;

/// <summary>Time stamps, which count the game clock's local time since 1970, and short texts for durations.</summary>
public static class TimeUtil
{
    public const int MINUTE = 60;
    public const int HOUR = 3600;
    public const string TimeFormat = "yyyy/MM/dd HH:mm:ss";

    public static readonly DateTime BaseTime = new(1970, 1, 1);

    /// <summary>
    /// Rounds to the nearest second, and throws an OverflowException once the count passes the int
    /// range in 2038.
    /// </summary>
    public static int GetSecondTimeStamp() => Convert.ToInt32((FirmTime.Instance.Now() - BaseTime).TotalSeconds);

    public static long GetMilliTimeStamp() => MillisecondsTo(FirmTime.Instance.Now());

    /// <summary>To the whole second.</summary>
    public static DateTime GetMilliTimeToDateTime(long Stamp) => BaseTime.AddSeconds(Stamp / TimeSpan.MillisecondsPerSecond);

    public static long GetMilliTimeStampByFormat(string formatTime) => MillisecondsTo(GetDateTimeByFormat(formatTime));

    /// <summary>
    /// The text must match TimeFormat exactly; anything else throws a FormatException.
    /// </summary>
    public static DateTime GetDateTimeByFormat(string formatTime) =>
        DateTime.ParseExact(formatTime, TimeFormat, CultureInfo.InvariantCulture);

    public static bool IsSameDay(DateTime d1, DateTime d2) => d1.Date == d2.Date;

    /// <summary>Such as "61:40".</summary>
    public static string GetShortTime(int seconds) =>
        Global.StringBuilder.Clear().Append($"{seconds / MINUTE:00}:{seconds % MINUTE:00}").ToString();

    /// <summary>Such as "01:02:05".</summary>
    public static string GetShortTime2(int seconds) => $"{seconds / HOUR:00}:{GetShortTime(seconds % HOUR)}";

    private static long MillisecondsTo(DateTime moment) => Convert.ToInt64((moment - BaseTime).TotalMilliseconds);
}
