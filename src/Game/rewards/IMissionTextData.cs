namespace Game;

/// <summary>Read view of a row of the Mission text sheet.</summary>
public interface IMissionTextData
{
    MissionTextType missionTextType { get; }

    string dispText { get; }
}
