namespace Game;

/// <summary>Read view of <see cref="EventMissionSheetMData"/>.</summary>
public interface IEventMissionSheetMData
{
    int id { get; }

    int sheetId { get; }

    EventMissionType missionType { get; }

    int count { get; }
}
