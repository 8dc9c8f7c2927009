/*
 * Registers the component types of the event windows with the registry it is given, one generic
 * call per type, so that templates carrying them can be resolved.
 */
namespace Game;

/// <summary>The event windows' components that templates may carry.</summary>
public static class EventComponents
{
    /// <summary>
    /// Keeps no state of its own: the caller chooses the registry, and the types are known to that
    /// registry only once this has run, so it belongs before the first event template is built.
    /// </summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<EventTopWindow>();
        registry.Register<EventIconView>();
        registry.Register<EventMissionListView>();
        registry.Register<EventTopImage>();
        registry.Register<EventStageSelectWindow>();
        registry.Register<EventStageSelectItem>();
        registry.Register<EventQuestSelectWindow>();
        registry.Register<EventQuestSelectItem>();
        registry.Register<EventMissionWindow>();
        registry.Register<EventMissionListItem>();
        registry.Register<EventMissionGaugeView>();
        registry.Register<EventMissionNoOpenView>();
        registry.Register<TreasureBoxItem>();
        registry.Register<EventRewardWindow>();
        registry.Register<EventRewardListItem>();
        registry.Register<EventHowToPlayWindow>();
        registry.Register<EventBannerListWindow>();
        registry.Register<EventBannerListScrollItem>();
    }
}
