namespace Game;

/// <summary>One row of the Mission text sheet.</summary>
public class MissionTextData : IMissionTextData, IKey, IEnumToText
{
    private int m_MissionTextType;
    private string? m_DispText;

    public MissionTextType missionTextType { get => (MissionTextType)m_MissionTextType; set => m_MissionTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_MissionTextType;
}
