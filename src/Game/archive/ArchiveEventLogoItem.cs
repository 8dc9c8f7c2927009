namespace Game;

/// <summary>One event on the right page: its name on its logo; a press shows the event on the left.</summary>
public class ArchiveEventLogoItem : ArchiveNameItem<IArchiveEventStoryData>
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

    public override void OnSetup(IArchiveEventStoryData record)
    {
        base.OnSetup(record);
        // A recycled row starts over, so that the old event's logo stays hidden until the new one has loaded.
        state.SetState((int)UIState.Nop, true);
        if (eventLogoImage is { } logo && !string.IsNullOrEmpty(record.eventIconPath))
        {
            SetLoadingEventLogo(true);
            logo.LoadAsync(this, PathUtility.Get(string.Format(System.Globalization.CultureInfo.InvariantCulture, s_LogoPath, record.eventIconPath)), false);
        }
        else
        {
            SetLoadingEventLogo(false);
        }
    }

    public override void OnOpened()
    {
        m_EventLogoImageView?.SetNativeSize();
        SetLoadingEventLogo(false);
    }

    /// <summary>The logo stays hidden while it loads.</summary>
    public void SetLoadingEventLogo(bool loading) => m_EventLogoObj?.SetActive(!loading);

    protected override string NameOf(IArchiveEventStoryData record) => record.eventName ?? "";
}
