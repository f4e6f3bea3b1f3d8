namespace Korvanel.Board;

/// <summary>How a game's duration is shown, and how it is stored as a best time.</summary>
public static class GameTime
{
    /// <summary>The best-time value that stands for no record.</summary>
    public const float NoRecord = 999999;

    /// <summary>MM:SS, or H:MM:SS from one hour on.</summary>
    public static string Text(float seconds)
    {
        var whole = (int)seconds;
        var withinHour = $"{whole / 60 % 60:00}:{whole % 60:00}";
        return whole < 3600 ? withinHour : $"{whole / 3600}:{withinHour}";
    }

    /// <summary>The stored form of a time. It counts all minutes, not only those within the hour, and stored records rely on that.</summary>
    public static float ToBestTime(float seconds)
    {
        var whole = (int)seconds;
        return seconds % 60 + 100 * (whole / 60) + 10000 * (whole / 3600);
    }

    public static string BestTimeText(float value)
    {
        // An hour adds 160 hundreds to the value: 100 for itself and 60 for its minutes.
        var (hundreds, seconds) = Math.DivRem((int)value, 100);
        var (hours, minutes) = Math.DivRem(hundreds, 160);
        return Text(hours * 3600 + minutes * 60 + seconds);
    }
}
