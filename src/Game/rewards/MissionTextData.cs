namespace Game;

/// <summary>One row of the Mission text sheet.</summary>
public class MissionTextData : TextSheetRow, IMissionTextData
{
    private int m_MissionTextType;

    public MissionTextType missionTextType { get => (MissionTextType)m_MissionTextType; set => m_MissionTextType = (int)value; }

    public override int key => m_MissionTextType;
}
