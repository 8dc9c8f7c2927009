namespace Game;

/// <summary>One main-story group on the right page: its name; a press shows its stories on the left.</summary>
public class ArchiveStoryCountryItem : ArchivePictureItem<IArchiveStoryData>
{
    public Label? m_CountryText;
    public SceneObject? m_CountryIconObj;

    /// <summary>The icon's image; the group's sprite is loaded into it from the story icon atlas.</summary>
    public Image? m_CountryIconImage;

    private ManagedAtlasSprite? m_CountryIcon;

    public IArchiveStoryData? archiveStoryData => data;

    protected override Label? nameLabel => m_CountryText;

    public ManagedAtlasSprite? countryIcon => m_CountryIcon ??= m_CountryIconImage != null ? new ManagedAtlasSprite { image = m_CountryIconImage } : null;

    protected override SceneObject? pictureObj => m_CountryIconObj;

    protected override bool HasPicture(IArchiveStoryData record) => countryIcon != null && !string.IsNullOrEmpty(record.storyGroupIconPath);

    protected override void LoadPicture(IArchiveStoryData record) =>
        countryIcon!.LoadAsync(this, UIAssetPath.StoryIconAtlasPash, record.storyGroupIconPath!, false);

    /// <summary>The icon stays hidden while it loads.</summary>
    public void SetLoadingCountryIcon(bool loading) => SetLoadingPicture(loading);

    protected override string NameOf(IArchiveStoryData record) => record.storyGroupName ?? "";
}
