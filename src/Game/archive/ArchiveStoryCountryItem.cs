using Engine;

namespace Game;

/// <summary>One main-story group on the right page: its name; a press shows its stories on the left.</summary>
public class ArchiveStoryCountryItem : ArchiveNameItem<IArchiveStoryData>
{
    public Label? m_CountryText;

    public IArchiveStoryData? archiveStoryData => data;

    protected override Label? nameLabel => m_CountryText;

    protected override string NameOf(IArchiveStoryData record) => record.storyGroupName ?? "";
}
