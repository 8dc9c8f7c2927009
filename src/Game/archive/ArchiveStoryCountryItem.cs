namespace Game;

/// <summary>One main-story group on the right page: its name; a press shows its stories on the left.</summary>
public class ArchiveStoryCountryItem : ArchiveNameItem<IArchiveStoryData>
{
    public Label? m_CountryText;
    public SceneObject? m_CountryIconObj;

    /// <summary>The icon's image; the group's sprite is loaded into it from the story icon atlas.</summary>
    public Image? m_CountryIconImage;

    private ManagedAtlasSprite? m_CountryIcon;

    public IArchiveStoryData? archiveStoryData => data;

    protected override Label? nameLabel => m_CountryText;

    public ManagedAtlasSprite? countryIcon => m_CountryIcon ??= m_CountryIconImage != null ? new ManagedAtlasSprite { image = m_CountryIconImage } : null;

    public override void OnSetup(IArchiveStoryData record)
    {
        base.OnSetup(record);
        // A recycled row starts over, so that the old group's icon stays hidden until the new one has loaded.
        state.SetState((int)UIState.Nop, true);
        if (countryIcon is { } icon && !string.IsNullOrEmpty(record.storyGroupIconPath))
        {
            SetLoadingCountryIcon(true);
            icon.LoadAsync(this, UIAssetPath.StoryIconAtlasPash, record.storyGroupIconPath, false);
        }
        else
        {
            SetLoadingCountryIcon(false);
        }
    }

    public override void OnOpened() => SetLoadingCountryIcon(false);

    /// <summary>The icon stays hidden while it loads.</summary>
    public void SetLoadingCountryIcon(bool loading) => m_CountryIconObj?.SetActive(!loading);

    protected override string NameOf(IArchiveStoryData record) => record.storyGroupName ?? "";
}
