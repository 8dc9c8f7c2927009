using Engine;

namespace Game;

/// <summary>One event on the right page: its name on its logo; a press shows the event on the left.</summary>
public class ArchiveEventLogoItem : ArchiveNameItem<IArchiveEventStoryData>
{
    public Label? m_EventName;

    public IArchiveEventStoryData? eventStoryData => data;

    protected override Label? nameLabel => m_EventName;

    protected override string NameOf(IArchiveEventStoryData record) => record.eventName ?? "";
}
