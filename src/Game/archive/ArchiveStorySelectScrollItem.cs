namespace Game;

/// <summary>One story of a main-story group: its name; a press replays it.</summary>
public class ArchiveStorySelectScrollItem : ArchiveNameItem<StoryMData>
{
    public Label? m_StoryName;

    public StoryMData? storyMData => data;

    protected override Label? nameLabel => m_StoryName;

    protected override string NameOf(StoryMData record) => record.storyName;
}
