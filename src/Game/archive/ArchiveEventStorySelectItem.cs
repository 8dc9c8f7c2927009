namespace Game;

/// <summary>One story of an event: its name; a press replays it.</summary>
public class ArchiveEventStorySelectItem : ArchiveNameItem<StoryMData>
{
    public Label? m_EventStoryName;

    public StoryMData? eventStoryMData => data;

    protected override Label? nameLabel => m_EventStoryName;

    protected override string NameOf(StoryMData record) => record.storyName;
}
