/*
 * Turns game events into calls on the static FoxEventController, which holds the state for the
 * whole process. Init activates the service, then sets the redirect address and install id, and
 * reports the install last, because that report throws if either was never set. Later events are
 * looked up by FoxEvent for their name and number, and are dropped while the install is not yet
 * attributed. Identifiers come from GameSettings, with defaults when there are none.
 */
namespace Game;

/// <summary>
/// Install attribution and event tracking: activates the service and reports the install at start-up,
/// a session on every return to the foreground, and the tutorial, purchase and chapter-clear events.
/// </summary>
public partial class FoxManager : RootBehaviour, IManager
{
    public const string AppIdSetting = "Attribution:AppId";
    public const string AppSaltSetting = "Attribution:AppSalt";
    public const string AppKeySetting = "Attribution:AppKey";
    public const string ServerUrlSetting = "Attribution:ServerUrl";
    public const string AnalyticsUrlSetting = "Attribution:AnalyticsUrl";

    /// <summary>
    /// Each value needs an entry in both maps built by the constructor; one without is reported
    /// with an empty name and number 0.
    /// </summary>
    public enum FoxEvent
    {
        TUTORIAL_COMP = 0,
        PURCHASE = 1,
        MAIN_QUEST_CHAPTER_1_CLEAR = 2,
        MAIN_QUEST_CHAPTER_3_CLEAR = 3,
        MAIN_QUEST_CHAPTER_5_CLEAR = 4,
    }

    /// <summary>
    /// The values are the chapter numbers themselves, so a chapter can be cast directly. They
    /// differ from FoxEvent's numbers: chapter 5 is 5 here and 4 there.
    /// </summary>
    public enum FoxEventOfMainQuestClear
    {
        CHAPTER_1 = 1,
        CHAPTER_3 = 3,
        CHAPTER_5 = 5,
    }

    public FoxManager()
    {
        FoxEventMapEventName = new Dictionary<FoxEvent, string>
        {
            [FoxEvent.TUTORIAL_COMP] = "TUTORIAL_COMP",
            [FoxEvent.PURCHASE] = "PURCHASE",
            [FoxEvent.MAIN_QUEST_CHAPTER_1_CLEAR] = "MAIN_QUEST_CHAPTER_1_CLEAR",
            [FoxEvent.MAIN_QUEST_CHAPTER_3_CLEAR] = "MAIN_QUEST_CHAPTER_3_CLEAR",
            [FoxEvent.MAIN_QUEST_CHAPTER_5_CLEAR] = "MAIN_QUEST_CHAPTER_5_CLEAR",
        };
        FoxEventMapLtvId = new Dictionary<FoxEvent, int>
        {
            [FoxEvent.TUTORIAL_COMP] = 11665,
            [FoxEvent.PURCHASE] = 11667,
            [FoxEvent.MAIN_QUEST_CHAPTER_1_CLEAR] = 11669,
            [FoxEvent.MAIN_QUEST_CHAPTER_3_CLEAR] = 11670,
            [FoxEvent.MAIN_QUEST_CHAPTER_5_CLEAR] = 11671,
        };
    }

    public IReadOnlyDictionary<FoxEvent, string> FoxEventMapEventName { get; }

    public IReadOnlyDictionary<FoxEvent, int> FoxEventMapLtvId { get; }

    public void Init(VM _parent)
    {
        _parent.foxManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        InitializeFoxActivate();
        SetRedirectUrl("");
        SetUuid(FoxUUID.GetUUID());
        TrackInstall();
    }

    /// <summary>Activates the service with the identifiers it issued, which are settings.</summary>
    public void InitializeFoxActivate() => FoxEventController.InitializeFoxActivate(
        Settings()?.GetInt(AppIdSetting, 0) ?? 0, Setting(AppSaltSetting, ""), Setting(AppKeySetting, ""), true, false);

    /// <summary>
    /// Only the first address of the process counts; the controller ignores later calls.
    /// </summary>
    public void SetRedirectUrl(string url) => FoxEventController.RedirectUrl = url;

    /// <summary>
    /// As with the address, the first id is kept, and events carry that one.
    /// </summary>
    public void SetUuid(string id) => FoxEventController.Buid = id;

    public void TrackInstall() => FoxEventController.MeasureInstallSession();

    public void EventMeasure(FoxEvent foxEvent)
    {
        FoxEventMapEventName.TryGetValue(foxEvent, out var name);
        FoxEventMapLtvId.TryGetValue(foxEvent, out var ltvId);
        EventMeasure(name ?? "", ltvId);
    }

    public void EventMeasure(string eventName, int ltvId)
    {
        // An event that comes before attribution is complete is discarded, not queued for later.
        if (FoxEventController.IsActive())
            FoxEventController.EventMeasure(eventName, ltvId);
    }

    /// <summary>Reports that the tutorial was completed.</summary>
    public void EventMeasureTutorial() => EventMeasure(FoxEvent.TUTORIAL_COMP);

    /// <summary>Reports the first clear of the last story quest of chapter 1, 3 or 5; other chapters send nothing.</summary>
    public void EventMeasureMainQuestClear(int chapter)
    {
        // Stops chapters such as 2 or 4, so the default arm of the switch below is reached only by
        // chapter 1. Chapter 3, for example, passes and is sent with number 11670.
        if (!Enum.IsDefined((FoxEventOfMainQuestClear)chapter))
            return;
        EventMeasure((FoxEventOfMainQuestClear)chapter switch
        {
            FoxEventOfMainQuestClear.CHAPTER_5 => FoxEvent.MAIN_QUEST_CHAPTER_5_CLEAR,
            FoxEventOfMainQuestClear.CHAPTER_3 => FoxEvent.MAIN_QUEST_CHAPTER_3_CLEAR,
            _ => FoxEvent.MAIN_QUEST_CHAPTER_1_CLEAR,
        });
    }

    /// <summary>Reports a confirmed purchase.</summary>
    public void EventMeasurePurchase(string itemName, double price, int quantity, string currency, string orderId, string sku)
    {
        // Name and number come from the maps, so the caller gives only the details of the sale.
        FoxEventMapEventName.TryGetValue(FoxEvent.PURCHASE, out var name);
        FoxEventMapLtvId.TryGetValue(FoxEvent.PURCHASE, out var ltvId);
        EventMeasurePurchase(name ?? "", ltvId, itemName, price, quantity, currency, orderId, sku);
    }

    /// <summary>
    /// The active check is made inside the controller, whose false result is ignored here, so a
    /// purchase before attribution is dropped silently.
    /// </summary>
    public void EventMeasurePurchase(string eventName, int ltvId, string itemName, double price, int quantity, string currency, string orderId, string sku) =>
        FoxEventController.EventMeasure(eventName, ltvId, itemName, price, quantity, currency, orderId, sku);

    /// <summary>Each return to the foreground is a session.</summary>
    protected override void OnEnginePause(bool _pause)
    {
        base.OnEnginePause(_pause);
        // Going to the background sends nothing. Unlike events, a session is sent without checking
        // that the install has been attributed.
        if (!_pause)
            FoxEventController.MeasureTrackSession();
    }

    /// <summary>
    /// Gives the default both when there are no settings and when the lookup returns null.
    /// FoxEventController also reads its server addresses through it.
    /// </summary>
    internal static string Setting(string key, string defaultValue) => Settings()?.GetString(key, defaultValue) ?? defaultValue;

    /// <summary>
    /// Looked up on every call and not cached, so settings added to the world later are still
    /// found.
    /// </summary>
    private static GameSettings? Settings() =>
        Core.IsCreated && Core.main.World.Services.TryGet<GameSettings>(out var settings) ? settings : null;
}
