/*
 * Setup filters the banners and fills two lists that share one index. OnInit requests the window
 * and the page dot template, and OnLoadedWindow hands both lists on, so Setup has to run before
 * the window arrives. Presses come back through OnPressBanner, which turns a banner's kind and
 * param into a result, leaving ids in the cache manager and the destination in targetScene or
 * informationType. GetUIResult hands the result over and clears it, which lets the next scene
 * change through. UpdateIdle only waits for the event-over dialog to close.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The home's banner carousel: the banners in their term whose image is on the device, turning by
/// themselves. A press opens an outside address or the event-over dialog itself, and otherwise leaves a
/// result the home top reads once.
/// </summary>
public class CommonBannerController : UIOneWindowController<CommonBannerWindow>
{
    public const string ToggleTemplatePath = "UI/Common/Prefabs/common_banner_toggle";

    private const string InformationError = "バナーのお知らせのタブのParseが出来ませんでした マスターデータのparamの値を再確認してください : ErrorParam[{0}]";
    private const string GachaError = "バナーのガチャシーン遷移時に表示させるガチャIDのParseが出来ませんでした マスターデータのparamの値を再確認してください : ErrorParam[{0}]";
    private const string MapError = "マスターデータのparamの値を再確認してください : ErrorParam[{0}]";

    public enum UIResult
    {
        None = 0,
        Information = 1,
        SceneChange = 2,
        Unit = 3,
    }

    private readonly ManagedResource m_ToggleRes = new();
    private UIResult m_UIResult;
    private CommonDialogController? m_Dialog;
    /// <summary>
    /// Kept from UpdateIdle so that a press can move the sub state: 0 is normal, 1 means the
    /// event-over dialog is open. It is null until the first idle update.
    /// </summary>
    private SubState? m_State;

    public CommonBannerController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public InformationType informationType { get; private set; }

    public SceneChangeLocater.TargetScene targetScene { get; private set; }

    /// <summary>
    /// Entry i belongs to entry i of bannerImageResources; the window finds a banner's image by
    /// that shared index, so add to or remove from both together.
    /// </summary>
    public List<IBannerData> bannerDatas { get; } = [];

    public List<ManagedResource> bannerImageResources { get; } = [];

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    /// <summary>The event-over dialog while it is open.</summary>
    public CommonDialogController? eventEndDialog => m_Dialog;

    /// <summary>Keeps, in order, the banners in their term with their image on the device and starts loading the images.</summary>
    public void Setup(IBannerData[] _bannerDatas)
    {
        ArgumentNullException.ThrowIfNull(_bannerDatas);
        foreach (var banner in _bannerDatas.Where(BannerActive))
        {
            bannerDatas.Add(banner);
            var image = new ManagedResource();
            image.LoadAsync<Sprite>(this, ImagePath(banner), LoadType.Single);
            bannerImageResources.Add(image);
        }
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.CommonBanner);
        m_ToggleRes.LoadLocalTemplate(this, ToggleTemplatePath);
    }

    public override void OnLoadedWindow(CommonBannerWindow _window)
    {
        // The template must be in place before the window's Setup below, which adds one toggle per
        // banner.
        if (_window.toggleGroup != null)
            _window.toggleGroup.prefabToggleBase = m_ToggleRes.Template();
        _window.onPressBanner.Add(OnPressBanner);
        _window.Setup(this, [.. bannerDatas], bannerImageResources);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        if (!sub.IsState(1) || !CommonDialogController.TakeClosed(ref m_Dialog))
            return;
        sub.SetState(0, true);
    }

    /// <summary>The result, read once.</summary>
    public UIResult GetUIResult()
    {
        // Clears the field directly instead of through the uiResult setter. While a result waits
        // here, further scene-change presses are dropped.
        var result = m_UIResult;
        m_UIResult = UIResult.None;
        return result;
    }

    /// <summary>A banner is shown while in its term and with its image's bundle on the device.</summary>
    public static bool BannerActive(IBannerData _banner)
    {
        ArgumentNullException.ThrowIfNull(_banner);
        // The asset name becomes part of a path, so it has to pass the plain-name test before
        // ImagePath uses it below.
        if (!TimeData.IsInTermFromNow(_banner.startTime, _banner.endTime) || !PathUtility.IsPlainName(_banner.bannerAssetName))
            return false;
        return Core.IsCreated && Core.main.assetbundleManager is { } bundles && bundles.FileExists(PathUtility.Get(ImagePath(_banner)).GetAssetbundleName());
    }

    public void OnPressBanner(IBannerData _banner)
    {
        ArgumentNullException.ThrowIfNull(_banner);
        switch (_banner.bannerType)
        {
            case BannerType.INFORMATION:
                // An undefined name throws before uiResult is set, so a bad param leaves no result
                // behind. A null param is looked up as an empty name, and the message shows the
                // raw value.
                informationType = InformationTypeExtention.IsDefined(_banner.param ?? "")
                    ? InformationTypeExtention.GetEnumByName(_banner.param!)
                    : throw new ArgumentException(Format(InformationError, _banner.param));
                uiResult = UIResult.Information;
                break;
            case BannerType.LINK:
                Browser.Open(_banner.param ?? "");
                break;
            case BannerType.SCENE_CHANGE_GACHA:
                // Parsed before SetResult is entered, so a bad param throws with the cache and
                // targetScene untouched, even while an earlier result is still waiting.
                var gachaId = ParseId(_banner.param, GachaError);
                SetResult(SceneChangeLocater.TargetScene.Gacha, CacheKey.BannerGachaId, gachaId);
                break;
            case BannerType.SCENE_CHANGE_EVENT:
                OnPressEventBanner(_banner);
                break;
            case BannerType.SCENE_CHANGE_MAP:
                SetResult(SceneChangeLocater.TargetScene.Map, CacheKey.CampaignId, ParseId(_banner.param, MapError));
                break;
            case BannerType.SCENE_CHANGE_UNIT:
                uiResult = UIResult.Unit;
                break;
        }
    }

    /// <summary>The event id of an event banner; a parameter that is no integer is a data error.</summary>
    public static int EventIdOf(IBannerData _banner) => ParseId(_banner?.param, CommonBannerWindow.EventError);

    private void OnPressEventBanner(IBannerData banner)
    {
        var eventId = EventIdOf(banner);
        // Setup tested the term only when it built the list, so it is tested again at the press.
        // An expired banner opens the dialog and leaves no result; the check on m_Dialog keeps
        // repeated presses from opening a second one.
        if (!TimeData.IsInTermFromNow(banner.startTime, banner.endTime))
        {
            // The banner outlived its term on screen: the event is over.
            if (m_Dialog != null)
                return;
            m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(EventTextType.EventEnd));
            m_State?.SetState(1, true);
            return;
        }
        if (m_UIResult != UIResult.None)
            return;
        // The id is cached and targetScene chosen before uiResult is set, so whoever sees
        // SceneChange finds both ready. An event whose opening is still to play goes to Story
        // first, with its own cache key.
        Core.cacheManager.Set(CacheKey.EventId, eventId);
        if (EventUtility.IsPlayEventOpening(eventId))
        {
            EventUtility.SetEventOpeningCacheKey(eventId);
            targetScene = SceneChangeLocater.TargetScene.Story;
        }
        else
        {
            targetScene = SceneChangeLocater.TargetScene.Event;
        }
        uiResult = UIResult.SceneChange;
    }

    private void SetResult(SceneChangeLocater.TargetScene scene, CacheKey key, int id)
    {
        // The first press wins: a second one before GetUIResult must not replace the cached id or
        // the scene belonging to the result already waiting.
        if (m_UIResult != UIResult.None)
            return;
        Core.cacheManager.Set(key, id);
        targetScene = scene;
        uiResult = UIResult.SceneChange;
    }

    private static string ImagePath(IBannerData banner) => UIAssetPath.CommonBannerImagePath.Replace("{0}", banner.bannerAssetName, StringComparison.Ordinal);

    /// <summary>
    /// Accepts only digits with an optional leading sign, whatever the device's culture: "12" gives
    /// 12 and "-3" gives -3, while null, " 12", "1,000" and "3000000000" (beyond int) throw with
    /// the caller's message.
    /// </summary>
    private static int ParseId(string? param, string error) =>
        int.TryParse(param, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) ? id : throw new ArgumentException(Format(error, param));

    private static string Format(string format, string? param) => string.Format(CultureInfo.InvariantCulture, format, param);
}
