/*
 * Fills the resources with the built-in UI in one pass, handing the same two objects to one
 * registration class after another; a template class missing from the list is not registered by
 * this call.
 */
namespace Content;

/// <summary>The built-in UI: screen effects, common dialogs and their animators.</summary>
public static class UiContent
{
    /// <summary>
    /// Nothing is caught here, so an exception in one call skips those after it while entries
    /// already added stay in the resources.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        // Needs no registry: each controller is added under its path as a lambda that builds the
        // document and turns it into JSON. Templates refer to it by the same path constant, as
        // WithDelayedAppearance does with ListItemPath, so path and registration must change
        // together.
        UiAnimators.AddTo(resources);
        ScreenEffectTemplates.AddTo(resources, registry);
        DialogTemplates.AddTo(resources, registry);
        TapTemplates.AddTo(resources, registry);
        ItemTemplates.AddTo(resources, registry);
        ItemDetailViewTemplate.AddTo(resources, registry);
        RewardTemplates.AddTo(resources, registry);
        MissionTemplates.AddTo(resources, registry);
        GiftTemplates.AddTo(resources, registry);
        TitleTemplates.AddTo(resources, registry);
        ShopTemplates.AddTo(resources, registry);
        GachaTemplates.AddTo(resources, registry);
        Tutorial.TutorialTemplates.AddTo(resources, registry);
        HomeTemplates.AddTo(resources, registry);
        FriendTemplates.AddTo(resources, registry);
        HomeTopTemplates.AddTo(resources, registry);
        TavrinIdTemplates.AddTo(resources, registry);
        EventTemplates.AddTo(resources, registry);
        ArenaTemplates.AddTo(resources, registry);
        ArchiveTemplates.AddTo(resources, registry);
        HeaderTemplates.AddTo(resources, registry);
        UnitIconTemplates.AddTo(resources, registry);
        UnitDetailTemplates.AddTo(resources, registry);
        MagicGemTemplates.AddTo(resources, registry);
        UnitPopupTemplates.AddTo(resources, registry);
        UnitSimpleDetailTemplates.AddTo(resources, registry);
        UnitListTemplates.AddTo(resources, registry);
        MapTemplates.AddTo(resources, registry);
        MapListTemplates.AddTo(resources, registry);
        WorldMapTemplates.AddTo(resources, registry);
        TowerTemplates.AddTo(resources, registry);
        BattleTemplates.AddTo(resources, registry);
        RepeatBattleTemplates.AddTo(resources, registry);
        PartyTemplates.AddTo(resources, registry);
    }
}
