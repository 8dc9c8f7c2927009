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
}
