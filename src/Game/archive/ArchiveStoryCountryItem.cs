using Engine;

namespace Game;

/// <summary>One main-story group on the right page: its name; a press shows its stories on the left.</summary>
public class ArchiveStoryCountryItem : ArchiveNameItem<IArchiveStoryData>
{
    public Label? m_CountryText;
    public SceneObject? m_CountryIconObj;

    public IArchiveStoryData? archiveStoryData => data;

    protected override Label? nameLabel => m_CountryText;

    public override void OnSetup(IArchiveStoryData record)
    {
        base.OnSetup(record);
        // The content has no story icon atlas: the icon's frame shows at once.
        SetLoadingCountryIcon(false);
    }

    /// <summary>The icon stays hidden while it loads.</summary>
    public void SetLoadingCountryIcon(bool loading) => m_CountryIconObj?.SetActive(!loading);

    protected override string NameOf(IArchiveStoryData record) => record.storyGroupName ?? "";
}
