namespace Game;

/// <summary>The story book's left page: the main-story page or the event page, as the right page's tab says.</summary>
public class ArchiveStoryWindowLeft : UIBehaviour
{
    public ArchiveMainStoryWindowLeft? m_MainStory;
    public ArchiveEventStoryWindowLeft? m_EventStory;

    public ArchiveMainStoryWindowLeft? mainStory => m_MainStory;

    public ArchiveEventStoryWindowLeft? eventStory => m_EventStory;

    public void ChangeStoryType(ArchiveStoryTabType _type)
    {
        m_MainStory?.Owner.SetActive(_type == ArchiveStoryTabType.Main);
        m_EventStory?.Owner.SetActive(_type == ArchiveStoryTabType.Event);
    }
}
