namespace Game;

/// <summary>One event on the right page: its name on its logo; a press shows the event on the left.</summary>
public class ArchiveEventLogoItem : ArchivePictureItem<IArchiveEventStoryData>
{
    private static readonly System.Text.CompositeFormat s_LogoPath = System.Text.CompositeFormat.Parse(UIAssetPath.EventLogoAtlasPath);

    public Label? m_EventName;
    public SceneObject? m_EventLogoObj;

    /// <summary>The logo's image; the event's logo is loaded into it at its native size.</summary>
    public Image? m_EventLogoImageView;

    private ManagedImage? m_EventLogoImage;

    public IArchiveEventStoryData? eventStoryData => data;

    protected override Label? nameLabel => m_EventName;

    public ManagedImage? eventLogoImage => m_EventLogoImage ??= m_EventLogoImageView != null ? new ManagedImage { image = m_EventLogoImageView } : null;

    protected override SceneObject? pictureObj => m_EventLogoObj;

    protected override bool HasPicture(IArchiveEventStoryData record) => eventLogoImage != null && !string.IsNullOrEmpty(record.eventIconPath);

    protected override void LoadPicture(IArchiveEventStoryData record) =>
        eventLogoImage!.LoadAsync(this, PathUtility.Get(string.Format(System.Globalization.CultureInfo.InvariantCulture, s_LogoPath, record.eventIconPath)), false);

    public override void OnOpened()
    {
        m_EventLogoImageView?.SetNativeSize();
        base.OnOpened();
    }

    /// <summary>The logo stays hidden while it loads.</summary>
    public void SetLoadingEventLogo(bool loading) => SetLoadingPicture(loading);

    protected override string NameOf(IArchiveEventStoryData record) => record.eventName ?? "";
}
