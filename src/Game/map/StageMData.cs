namespace Game;

/// <summary>A stage as the master data carries it: the stage and its treasure boxes.</summary>
public class StageMData
{
    public StageData? stageData;
    public MissionStageData[]? missionStageDatas;
}
