/*
 * Registers the component types of the home's windows, list rows, icons and banners with the
 * ComponentRegistry it is given, one generic call per type, so that templates may carry them. It
 * keeps no state and returns nothing; the registry alone holds the result. The window controllers
 * are not registered, because the home's flows get those from Core.uiWindowManager by their
 * UIWindowType.
 */
namespace Game;

/// <summary>The home's window components that templates may carry.</summary>
public static class HomeComponents
{
    /// <summary>
    /// The calls do not use one another's results, and a null registry fails at the first of them.
    /// A type is registered under its own class, so renaming a class changes the type argument here
    /// too.
    /// </summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<HomeTopWindow>();
        registry.Register<HomeMenuWindow>();
        registry.Register<HomeSettingWindow>();
        registry.Register<UserProfileWindow>();
        registry.Register<LoginBonusWindow>();
        registry.Register<BiginnerLoginBonusWindow>();
        registry.Register<LoginBonusItem>();
        registry.Register<FollowerBonusWindow>();
        registry.Register<ListRow>();
        registry.Register<GiftWindow>();
        registry.Register<MissionWindow>();
        registry.Register<ExIconView>();
        registry.Register<FriendListWindow>();
        registry.Register<FriendScrollListWindow>();
        registry.Register<FriendScrollListUIItem>();
        registry.Register<FriendSortWindow>();
        registry.Register<FriendSearchWindow>();
        registry.Register<FriendIconView>();
        registry.Register<InformationIconView>();
        registry.Register<RibbonIcon>();
        registry.Register<GachaIconView>();
        registry.Register<HomeTopUnitView>();
        registry.Register<HomeTopBgView>();
        registry.Register<CommonBannerWindow>();
        registry.Register<InfoBannerToggleGroup>();
        registry.Register<PartyMenuWindow>();
        registry.Register<TrainingItem>();
        registry.Register<TrainingStartButtonItem>();
        registry.Register<TrainingStartWindow>();
        registry.Register<TrainingSelectItemWindow>();
        registry.Register<InformationWindow>();
        registry.Register<HelpListScrollItem>();
        // The tab and the unread icon are classes nested in InformationWindow. Registering the
        // outer window passes only its own type, so each nested one has a call of its own.
        registry.Register<InformationWindow.InformationTab>();
        registry.Register<InformationWindow.NoReadIcon>();
        registry.Register<HelpGroupWindow>();
        registry.Register<CommonUpperObjectsWindow>();
        registry.Register<BroadCastWindow>();
        registry.Register<InformationListWindow>();
        registry.Register<InformationScrollUIItem>();
    }
}
