namespace Game;

/// <summary>One banner of the list, with a band over it once its quests (or its own term) have ended.</summary>
public class EventBannerListScrollItem : ScrollItemBase<EventBannerListScrollData>
{
    public const string BannerImagePath = "UI/Banner/Images/";

    public Image? m_BannerImageView;
    public SceneObject? m_BandObject;
    public ButtonEx? m_Button;

    private ManagedImage? m_BannerImage;

    public override void OnSetup(EventBannerListScrollData data)
    {
        if (m_BannerImageView != null && BannerAssetName(data.bannerData) is { } asset)
        {
            m_BannerImage ??= new ManagedImage { image = m_BannerImageView };
            m_BannerImage.LoadAsync(this, BannerImagePath + asset);
        }
        m_BandObject?.SetActive(EventUtility.GetEventStatusType(data.eventId, data) != EventStatusType.QuestTerm);
    }

    /// <summary>The banner's picture name when it is a plain asset name; a path or anything else from the server loads nothing.</summary>
    public static string? BannerAssetName(IBannerData banner) =>
        banner.bannerAssetName is { Length: > 0 } name && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-') ? name : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
