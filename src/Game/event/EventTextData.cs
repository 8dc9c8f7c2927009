namespace Game;

/// <summary>One row of the Event text sheet.</summary>
public class EventTextData : TextSheetRow, IEventTextData
{
    private int m_EventTextType;

    public EventTextType eventTextType { get => (EventTextType)m_EventTextType; set => m_EventTextType = (int)value; }

    public override int key => m_EventTextType;
}
