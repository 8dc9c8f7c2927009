namespace Game;

/// <summary>Holds a drama stage's data in an editing scene; play reads the stage data asset instead.</summary>
public sealed class DStoryStage : Component
{
    public DStoryStageData m_Data = DStoryStageData.CreateInstance();
}
