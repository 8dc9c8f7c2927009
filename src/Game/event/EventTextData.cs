namespace Game;

/// <summary>One row of the Event text sheet.</summary>
public class EventTextData : IEventTextData, IKey, IEnumToText
{
    private int m_EventTextType;
    private string? m_DispText;

    public EventTextType eventTextType { get => (EventTextType)m_EventTextType; set => m_EventTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_EventTextType;
}
