/*
 * Steps a weekday forward, wrapping Saturday (6) to Sunday (0); a value outside 0..6, such as
 * (DayOfWeek)7, throws ArgumentException instead of wrapping.
 */
namespace Game;

public static class DayOfWeekExtension
{
    /// <summary>The following weekday (Saturday is followed by Sunday).</summary>
    public static DayOfWeek Next(this DayOfWeek _dayOfWeek) => _dayOfWeek switch
    {
        >= DayOfWeek.Sunday and < DayOfWeek.Saturday => _dayOfWeek + 1,
        DayOfWeek.Saturday => DayOfWeek.Sunday,
        _ => throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "曜日にない{0}", _dayOfWeek), nameof(_dayOfWeek)),
    };
}
