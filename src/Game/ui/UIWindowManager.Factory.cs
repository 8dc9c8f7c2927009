/*
 * Turns a window type into a new controller under a given parent node. CreateInstance first picks
 * the scene object the windows go under, then tries the common dialogs, then its own list, and
 * last the quest, arena and archive lookups in the other parts of the class, ending in an
 * exception when none knows the type. The layers come from the current uiWindowCanvas, which a
 * scene's UIWindowCanvas sets when enabled and takes back when disabled, so the same call can give
 * another place, or none, depending on when it is made.
 */
namespace Game;

// The window factory: the controller of each window type and the layer its windows go to.
public partial class UIWindowManager
{
    /// <summary>
    /// TitleRect looks this path up in the active scene for the Title and SimpleTitle windows, so
    /// it has to match the object names in that scene. Renaming either object there still compiles,
    /// but the lookup no longer finds the place and the title controllers are handed null instead.
    /// </summary>
    public const string TitleRectPath = "title_canvas/rect";

    /// <summary>
    /// The message of the exception CreateInstance throws, saying that the UI type is undefined and
    /// a value should be added to UIWindowType. It is reached by an enum value that no lookup
    /// handles, so a new window type needs an arm in one of the switches as well as its enum value.
    /// The exception also carries the parameter name, which .NET appends to the message, so its
    /// Message is longer than this constant and should not be compared with it for equality.
    /// </summary>
    public const string UndefinedTypeMessage = "定義されていないUIタイプ UIWindowTypeに値を追加してください";

    /// <summary>
    /// Builds the controller of the type under the parent node. Its windows go under the header layer for
    /// headers, the UI-effect layer for the loading gauge, else under the transform or the default layer.
    /// A type without a controller throws and nothing is made.
    /// </summary>
    public UIWindowController CreateInstance(IBehaviour parent, UIWindowType windowType, SceneObject? transform)
    {
        // Chosen once, before the type is looked up, so that dialogs, the list below and the three
        // helper lookups all follow one placement rule. It can be null, for instance when no
        // canvas is registered and no transform was passed, and the controllers then receive that
        // null. For a type that turns out to be unknown this only reads the layers, so the
        // exception still leaves nothing built. The title's rect is separate: it goes to the two
        // title controllers as an extra argument beside this place.
        var place = PlacementOf(windowType, transform);
        // The common dialogs share one controller class and differ by template path, so a non-null
        // path is what marks a type as a dialog. A new dialog therefore needs only an arm in
        // CommonDialogAssetPath and none in the switch below, which a dialog type does not reach.
        // CommonDialogOk and ErrorDialogOk get the same path, DialogWindowOk; the last argument,
        // true only for ErrorDialogOk, is what tells the controller which of them was asked for.
        if (CommonDialogAssetPath(windowType) is { } dialogPath)
            return new CommonDialogController(dialogPath, parent, place, windowType == UIWindowType.ErrorDialogOk);
        // Only the matching arm runs, so one controller is built and TitleRect searches the scene
        // just for the two title types. A type not listed falls to the last arm, where each ??
        // asks the next lookup only if the one before returned null. ArchiveTopWindow, for
        // example, gets null from the arena lookup, then an ArchiveTopController from the archive
        // one, and the throw is not reached. A type listed here wins over the same type in a
        // helper. Callers such as OpenWindow cast to a concrete controller, so changing an arm's
        // class can break them.
        return windowType switch
        {
            UIWindowType.SimpleDescriptionWin => new SimpleDescriptionController(parent, place),
            UIWindowType.LogScreen => new LogScreenController(parent, place),
            UIWindowType.LoadingGauge => new LoadingGaugeController(parent, place),
            UIWindowType.TapScreen => new TapScreenController(parent, place),
            UIWindowType.TitleMenu => new TitleMenuController(parent, place),
            UIWindowType.UltimateCutin => new UltimateWindowController(parent, place, false),
            UIWindowType.Title => new TitleController(parent, place, TitleRect()),
            UIWindowType.SimpleTitle => new SimpleTitleController(parent, place, TitleRect()),
            UIWindowType.Logo => new LogoController(parent, place),
            UIWindowType.Notes => new NotesController(parent, place),
            UIWindowType.LoginError => new LoginErrorController(parent, place),
            UIWindowType.Maintenance => new MaintenanceController(parent, place),
            UIWindowType.TermOfService => new TermOfServiceController(parent, place),
            UIWindowType.Filter => new FilterController(parent, place),
            UIWindowType.ItemUseDialog => new ItemUseDialogController(parent, place),
            UIWindowType.ItemUseCounter => new ItemUseCounterController(parent, place),
            UIWindowType.ItemDetail => new ItemDetailController(parent, place),
            UIWindowType.ItemList => new ItemListController(parent, place),
            UIWindowType.RecieveItems => new ReceiveItemsWindowController(parent, place),
            UIWindowType.GetUnit => new GetUnitWindowController(parent, place),
            UIWindowType.GetItem => new GetItemWindowController(parent, place),
            UIWindowType.GetMagicGem => new GetMagicGemWindowController(parent, place),
            UIWindowType.GetPointWindow => new GetPointController(parent, place),
            UIWindowType.ReceiveReward => new ReceiveRewardController(parent, place),
            UIWindowType.Gacha => new GachaController(parent, place),
            UIWindowType.GachaHome => new GachaSelectController(parent, place),
            UIWindowType.GachaHeader => new GachaHeader(parent, place),
            UIWindowType.GachaUnitList => new GachaUnitListController(parent, place),
            UIWindowType.GachaRoll => new GachaRollController(parent, place),
            UIWindowType.GachaResult => new GachaResultController(parent, place),
            UIWindowType.TicketGachaInfo => new TicketGachaInfoController(parent, place),
            UIWindowType.ShopWindow => new ShopController(parent, place),
            UIWindowType.ShopMainMenuWindow => new ShopMainMenuController(parent, place),
            UIWindowType.CoinProductWindow => new ShopProductCoinController(parent, place),
            UIWindowType.ItemProductWindow => new ShopProductItemController(parent, place),
            UIWindowType.ManaProductWindow => new ShopProductManaController(parent, place),
            UIWindowType.DailyPassProductWindow => new ShopDailyPassController(parent, place),
            UIWindowType.ItemPackageBuyDialog => new ItemPackageBuyDialogController(parent, place),
            UIWindowType.ManaBuyDialog => new ManaBuyDialogController(parent, place),
            UIWindowType.DailyPassBuyDialog => new DailyPassBuyDialogController(parent, place),
            UIWindowType.CoinBuy => new CoinBuyController(parent, place),
            UIWindowType.HomeTop => new HomeTopController(parent, place),
            UIWindowType.HomeMenu => new HomeMenuWindowController(parent, place),
            UIWindowType.HomeSetting => new HomeSettingController(parent, place),
            UIWindowType.UserProfile => new UserProfileController(parent, place),
            UIWindowType.LoginBonus => new LoginBonusController(parent, place),
            UIWindowType.BiginnerLoginBonus => new BiginnerLoginBonusController(parent, place),
            UIWindowType.FollowerBonus => new FollowerBonusController(parent, place),
            UIWindowType.GiftWin => new GiftWindowController(parent, place),
            UIWindowType.GiftReceiveItem => new GiftReceiveItemController(parent, place),
            UIWindowType.GiftMultiReceive => new GiftMultiReceiveController(parent, place),
            UIWindowType.MissionWin => new MissionWindowController(parent, place),
            UIWindowType.FriendList => new FriendListController(parent, place),
            UIWindowType.FriendSort => new FriendSortController(parent, place),
            UIWindowType.FriendSearch => new FriendSearchWindowController(parent, place),
            UIWindowType.CommonBanner => new CommonBannerController(parent, place),
            UIWindowType.PartyMenu => new PartyMenuController(parent, place),
            UIWindowType.InformationWin => new InformationWindowController(parent, place),
            UIWindowType.HelpGroup => new HelpGroupController(parent, place),
            UIWindowType.CommonUpperObjects => new CommonUpperObjectsController(parent, place),
            UIWindowType.BroadCast => new BroadCastController(parent, place),
            UIWindowType.HelpCategory => new HelpCategoryController(parent, place),
            UIWindowType.TavrinIdLink => new TavrinIdLinkController(parent, place),
            UIWindowType.ReviewWindow => new ReviewController(parent, place),
            UIWindowType.TavrinIdRegistration => new TavrinIdRegistrationController(parent, place),
            UIWindowType.TavrinIdMargeInfoWindow => new TavrinIdMargeController(parent, place),
            UIWindowType.TavrinIdTakeOver => new TavrinIdTakeOverController(parent, place),
            UIWindowType.TavrinIdTakeOverData => new TavrinIdTakeOverDataController(parent, place),
            UIWindowType.TrainingStart => new TrainingStartController(parent, place),
            UIWindowType.TrainingSelectItem => new TrainingSelectItemController(parent, place),
            UIWindowType.EventTopQuestWindow => new EventTopController(parent, place),
            UIWindowType.EventStageSelectWindow => new EventStageSelectController(parent, place),
            UIWindowType.EventQuestSelectWindow => new EventQuestSelectController(parent, place),
            UIWindowType.EventMissionWindow => new EventMissionController(parent, place),
            UIWindowType.EventRewardWindow => new EventRewardWindowController(parent, place),
            UIWindowType.EventHowToPlayWindow => new EventHowToPlayController(parent, place),
            UIWindowType.EventBannerList => new EventBannerListController(parent, place),
            UIWindowType.DefaultHeader => new DefaultHeader(parent, place),
            UIWindowType.BackOnlyHeader => new BackOnlyHeader(parent, place),
            UIWindowType.Story => new StoryController(parent, place),
            UIWindowType.StoryWindow => new StoryWindowController(parent, place),
            UIWindowType.StoryLog => new StoryLogWindowController(parent, place),
            UIWindowType.DStoryWindow => new DStoryUIController(parent, place, _bgFilter: false),
            UIWindowType.DStoryWindowWithGauss => new DStoryUIController(parent, place, _bgFilter: true),
            UIWindowType.PowerUpHeader => new PowerUpHeader(parent, place),
            UIWindowType.UnitDetail => new UnitDetailController(parent, place),
            UIWindowType.UnitDetailInfo => new UnitDetailInfoController(parent, place),
            UIWindowType.UnitDetailEvo => new UnitDetailEvoController(parent, place),
            UIWindowType.UnitDetailPawn => new UnitDetailPawnController(parent, place),
            UIWindowType.UnitIllust => new UnitIllustController(parent, place),
            UIWindowType.UnitSimpleDetail => new UnitSimpleDetailController(parent, place),
            UIWindowType.UnitSkillDescription => new UnitSkillDescriptionController(parent, place),
            UIWindowType.UnitEvoEffect => new UnitEvoEffectController(parent, place),
            UIWindowType.UnitAwakeEffect => new UnitAwakeEffectController(parent, place),
            UIWindowType.UnitNameHeader => new UnitNameHeader(parent, place),
            UIWindowType.UnitDetailMagicGem => new UnitDetailMagicGemController(parent, place),
            UIWindowType.MagicGemDetail => new MagicGemDetailController(parent, place),
            UIWindowType.EquipMagicWindow => new EquipMagicGemController(parent, place),
            UIWindowType.MagicGemPowerup => new MagicGemPowerupController(parent, place),
            UIWindowType.MagicGemPowerupEffect => new MagicGemPowerupEffectController(parent, place),
            UIWindowType.MagicGemPowerupSuccessEffect => new MagicGemPowerupSuccessEffectController(parent, place),
            UIWindowType.MagicGemPowerupFailureEffect => new MagicGemPowerupFailureEffectController(parent, place),
            UIWindowType.MagicGemPowerupExEffect => new MagicGemPowerupExEffectController(parent, place),
            UIWindowType.MagicGemSimpleDetail => new MagicGemSimpleDetailController(parent, place),
            UIWindowType.MagicGemPowerUpHeader => new MagicGemPowerUpHeader(parent, place),
            UIWindowType.UnitListWindow => new UnitListScrollController(parent, place),
            UIWindowType.UnitSortWindow => new UnitSortController(parent, place),
            UIWindowType.TutorialGacha => new TutorialGachaRollController(parent, place),
            UIWindowType.TutorialGachaResult => new TutorialGachaResultController(parent, place),
            UIWindowType.SubTutorialWindow => new SubTutorialController(parent, place),
            UIWindowType.TutorialInputUserName => new UserNameInputDialogController(parent, place),
            _ => CreateQuestWindow(windowType, parent, place) ?? CreateArenaWindow(windowType, parent, place) ?? CreateArchiveWindow(windowType, parent, place) ?? throw new ArgumentException(UndefinedTypeMessage, nameof(windowType)),
        };
    }

    /// <summary>The template of each common dialog type; the error dialog is the ordinary OK dialog.</summary>
    public static string? CommonDialogAssetPath(UIWindowType windowType) => windowType switch
    {
        UIWindowType.CommonDialogOk => UIAssetPath.DialogWindowOk,
        UIWindowType.CommonDialogBigOk => UIAssetPath.DialogWindowBigOk,
        UIWindowType.CommonDialogYesNo => UIAssetPath.DialogWindowYesNo,
        UIWindowType.CommonDialogLongText => UIAssetPath.DialogWindowLongText,
        UIWindowType.CommonDialogDesideCancel => UIAssetPath.DialogWindowDecideOrCancel,
        UIWindowType.CommonDialogTitle => UIAssetPath.DialogWindowTitle,
        UIWindowType.CommonDialogTitleLongText => UIAssetPath.DialogWindowTitleLongText,
        UIWindowType.CommonDialogBigDesideCancel => UIAssetPath.DialogWindowBigDecideOrCancel,
        UIWindowType.CommonDialogABCross => UIAssetPath.DialogWindowAOrBOrCancel,
        UIWindowType.CommonDialogBigABCross => UIAssetPath.DialogWindowBigAOrBOrCancel,
        UIWindowType.ErrorDialogOk => UIAssetPath.DialogWindowOk,
        _ => null,
    };

    // The title windows go into the title art's own place of the scene; none outside the title.
    private SceneObject? TitleRect() => World.Scenes.Active.Find(TitleRectPath);

    /// <summary>
    /// Headers are recognised by enum value, from DefaultHeader to MagicGemPowerUpHeader inclusive,
    /// and not by name: a value added or moved between those two lands on the header layer, and a
    /// header outside them needs naming as CommonUpperObjects is. Headers and the loading gauge
    /// ignore the caller's transform, even when the canvas is missing and the result is null. For
    /// other types the transform wins: given X the place is X, given null it is the default layer,
    /// and with no canvas either it is null.
    /// </summary>
    private SceneObject? PlacementOf(UIWindowType windowType, SceneObject? transform) => windowType switch
    {
        >= UIWindowType.DefaultHeader and <= UIWindowType.MagicGemPowerUpHeader or UIWindowType.CommonUpperObjects =>
            uiWindowCanvas?.headerTransform,
        UIWindowType.LoadingGauge => uiWindowCanvas?.uiEffectTransform,
        _ => transform ?? uiWindowCanvas?.defaultTransform,
    };
}
