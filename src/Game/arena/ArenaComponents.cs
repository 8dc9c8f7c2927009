/*
 * Makes the arena's windows, list rows and views known to a ComponentRegistry, with one typed
 * Register call for each class. It keeps no state: the effect is wholly in the registry that the
 * caller passes in.
 */
namespace Game;

/// <summary>The arena windows' components that templates may carry.</summary>
public static class ArenaComponents
{
    /// <summary>
    /// A new arena component that a template is to carry needs its own line here. The calls pass
    /// nothing to one another, so within this method a line can be added next to its related types.
    /// </summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<ArenaTopWindow>();
        registry.Register<ArenaHeaderWindow>();
        registry.Register<ArenaActView>();
        registry.Register<ArenaAct>();
        registry.Register<ArenaMatchingWindow>();
        registry.Register<ArenaRibalView>();
        registry.Register<ArenaRibalItem>();
        registry.Register<ArenaRevengeWindow>();
        registry.Register<ArenaRevengeListWindow>();
        registry.Register<ArenaRevengeListItem>();
        registry.Register<ArenaRevengeItemUnitIcon>();
        registry.Register<ArenaRankingWindow>();
        registry.Register<ArenaRankingItem>();
        registry.Register<ArenaCheckRewardWindow>();
        registry.Register<ArenaPointRewardItem>();
        registry.Register<ArenaRankingRewardItem>();
        registry.Register<ArenaBattleResultWindow>();
        registry.Register<ArenaBattleStartWindow>();
        registry.Register<ArenaBattleGauge>();
        // The medal exchange's types start here: its frame, menu, pages, plain lists, rows and
        // count window. The evolution-item names have no lines of their own, because the item
        // page's classes serve those offers too.
        registry.Register<ArenaExchangeWindow>();
        registry.Register<ArenaExchangeMenuWindow>();
        registry.Register<ArenaExchangeItemWindow>();
        registry.Register<ArenaExchangeUnitWindow>();
        registry.Register<ArenaExchangeItemListWindow>();
        registry.Register<ArenaExchangeUnitListWindow>();
        registry.Register<ArenaExchangeItem>();
        registry.Register<ArenaExchangeUnitItem>();
        registry.Register<ArenaExchangeExecWindow>();
        registry.Register<ArenaBonusWindow>();
        registry.Register<ArenaBonusItem>();
        registry.Register<ArenaUnitAnimation>();
        registry.Register<ArenaUnitWindow>();
        registry.Register<ArenaPartyUnitWindow>();
        registry.Register<ArenaPartyUnitWindowAnimController>();
    }
}
