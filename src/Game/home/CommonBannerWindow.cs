/*
 * Setup stores the banners, builds one toggle per banner and starts the inherited flick menu,
 * which reports page changes through OnChanged. SetupBanner then draws the page and records it as
 * currentBanner, the banner that a press on the image raises through onPressBanner. Dots and
 * arrows only ask the menu to select another page. The banner, sprite and resource collections
 * share one index.
 */
namespace Game;

/// <summary>
/// The banner carousel's page view: one banner image at a time, a page dot per banner, next and previous,
/// turning by itself every 8 seconds; an event banner whose quests have closed carries a band.
/// </summary>
public class CommonBannerWindow : FlickMenuBaseController
{
    public const float TurnTime = 8f;
    public const string EventError = "バナーのイベントシーン遷移時に表示させるイベントIDのParseが出来ませんでした マスターデータのparamの値を再確認してください : ErrorParam[{0}]";

    public sealed class OnPressBannerEvent : Signal<IBannerData>
    {
    }

    public Image? m_BannerImage;
    public SceneObject? m_BannerBandObject;
    public InfoBannerToggleGroup? toggleGroup;
    public SceneObject? m_BannerObj;
    public SceneObject? m_ToggleObject;
    public Animator? m_Animator;
    public ButtonEx? m_BannerButton;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_PrevButton;

    private Sprite?[] m_BannerSprites = [];

    public IBannerData[] bannerDatas { get; private set; } = [];

    public IBannerData? currentBanner { get; private set; }

    public List<ManagedResource> bannerImageResources { get; private set; } = [];

    public OnPressBannerEvent onPressBanner { get; } = new();

    public void Setup(IBehaviour _parent, IBannerData[] _bannerDatas, List<ManagedResource> _resources)
    {
        Attach(_parent);
        bannerDatas = _bannerDatas ?? [];
        bannerImageResources = _resources ?? [];
        // The animator stays off until SetupBanner has put a first image in place.
        if (m_Animator != null)
            m_Animator.Enabled = false;
        // Reads bannerDatas, so it has to come after the assignment above. When inactive, the
        // banner and dots are hidden and the window is not opened.
        var active = IsBannerActive();
        m_BannerObj?.SetActive(active);
        m_ToggleObject?.SetActive(active);
        if (!active)
            return;
        Open();
        // Sized before the menu starts, because SetupBanner writes into it by page index.
        m_BannerSprites = new Sprite?[bannerDatas.Length];
        if (toggleGroup != null)
        {
            toggleGroup.ClearAllToggles();
            for (var i = 0; i < bannerDatas.Length; i++)
                toggleGroup.AddToggle();
            toggleGroup.SetChangeCallback(OnClickToggle);
        }
        Setup(new FlickMenuConfig(true, TurnTime), bannerDatas.Length, 0);
    }

    /// <summary>Shown only outside the tutorial and with at least one banner.</summary>
    public bool IsBannerActive() => !Core.userDataManager.IsTutorialAfterResistUserData() && bannerDatas.Length > 0;

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        SetupBanner(index);
    }

    public void SetupBanner(int _index)
    {
        if (_index < 0 || _index >= bannerDatas.Length)
            return;
        var banner = bannerDatas[_index];
        if (m_BannerImage != null)
        {
            // Fills the slot on first display. An image that has not loaded yet leaves null, so
            // the next display of the page asks again; a found sprite is reused.
            m_BannerSprites[_index] ??= _index < bannerImageResources.Count ? bannerImageResources[_index].resource?.GetAsset<Sprite>() : null;
            m_BannerImage.Sprite = m_BannerSprites[_index];
            m_BannerImage.Material = null;
            m_BannerImage.Color = m_BannerImage.Color with { A = 1f };
        }
        toggleGroup?.SetToggleOnWithReset(_index);
        if (m_Animator != null)
            m_Animator.Enabled = true;
        // The band shows for any event status other than QuestTerm. The kind is tested first
        // because EventIdOf throws on a param that is no integer, and a link banner's param is an
        // address.
        m_BannerBandObject?.SetActive(banner.bannerType == BannerType.SCENE_CHANGE_EVENT
            && EventUtility.GetEventStatusType(CommonBannerController.EventIdOf(banner), null) != EventStatusType.QuestTerm);
        // Set last, so a press refers to the banner whose drawing has finished. It is null before
        // the first page, and OnClickBanner then does nothing.
        currentBanner = banner;
    }

    public void OnClickBanner()
    {
        if (currentBanner != null)
            onPressBanner.Invoke(currentBanner);
    }

    public void OnClickToggle(int _index) => SelectIndex(_index);

    public void OnClickNext() => SelectNext();

    public void OnClickPrev() => SelectPrev();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressBanner);
        m_BannerButton?.OnPress.Bind(OnClickBanner);
        m_NextButton?.OnPress.Bind(OnClickNext);
        m_PrevButton?.OnPress.Bind(OnClickPrev);
    }
}
