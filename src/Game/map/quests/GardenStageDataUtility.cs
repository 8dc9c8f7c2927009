namespace Game;

/// <summary>Garden rules on the client: open by weekday, or by a running release.</summary>
public static class GardenStageDataUtility
{
    public static bool CheckGardenDayOfWeek(IGardenStageData _data, DayOfWeek _today) => _today switch
    {
        DayOfWeek.Sunday => _data.sunday,
        DayOfWeek.Monday => _data.monday,
        DayOfWeek.Tuesday => _data.tuesday,
        DayOfWeek.Wednesday => _data.wednesday,
        DayOfWeek.Thursday => _data.thursday,
        DayOfWeek.Friday => _data.friday,
        DayOfWeek.Saturday => _data.saturday,
        _ => false,
    };

    /// <summary>Locked unless open today by weekday or released until a time still ahead.</summary>
    public static bool IsLockedGardenStage(IGardenStageData _data, IReadOnlyList<MapConnection.Response.GardenStageData>? _releases)
    {
        if (CheckGardenDayOfWeek(_data, (DayOfWeek)TimeData.GetTargetDayOfWeek(0)))
            return false;
        var release = _releases?.FirstOrDefault(r => r.gardenStageId == _data.id);
        return release?.endTime is not { } end || end.Timestamp <= TimeData.NowTimestamp();
    }

    /// <summary>
    /// The count-down text of a row: a garden open every day has no closing time (shown as open), one open
    /// today by weekday closes at the next closed day's midnight, a released one at its release's end.
    /// </summary>
    public static string CloseText(IGardenStageData _data, IReadOnlyList<MapConnection.Response.GardenStageData>? _releases)
    {
        var today = (DayOfWeek)TimeData.GetTargetDayOfWeek(0);
        long? end;
        if (CheckGardenDayOfWeek(_data, today))
        {
            var openDays = 0;
            for (var day = today; openDays < 7 && CheckGardenDayOfWeek(_data, day); day = (DayOfWeek)(((int)day + 1) % 7))
                openDays++;
            if (openDays >= 7)
                return "常時開放";
            end = TimeData.GetNearDayOfWeekTimeDataToStart(((int)today + openDays) % 7).Timestamp;
        }
        else
        {
            end = _releases?.FirstOrDefault(r => r.gardenStageId == _data.id)?.endTime?.Timestamp;
        }
        if (end is not { } until || until <= TimeData.NowTimestamp())
            return "";
        var left = TimeSpan.FromSeconds(until - TimeData.NowTimestamp());
        return $"残り {(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
