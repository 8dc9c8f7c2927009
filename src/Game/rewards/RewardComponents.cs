/*
 * Registers the component classes of the grant windows, and of the mission and gift lists, by
 * type; a new one needs its own line here.
 */
namespace Game;

/// <summary>The grant windows' components that templates may carry.</summary>
public static class RewardComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<GetUnitWindow>();
        registry.Register<GetItemWindow>();
        registry.Register<GetMagicGemWindow>();
        registry.Register<GetPointWindow>();
        // These three work together: the window sets up the scroll window, which instantiates one
        // scroll item per row.
        registry.Register<ReceiveItemsWindow>();
        registry.Register<ReceiveItemsScrollWindow>();
        registry.Register<ReceiveItemsScrollItem>();
        registry.Register<ReceiveRewardWindow>();
        // RewardIcons fills its RewardIconView entries, so the two belong together.
        registry.Register<RewardIcons>();
        registry.Register<RewardIconView>();
        registry.Register<MissionListWindow>();
        registry.Register<MissionScrollUIItem>();
        registry.Register<MissionGaugeView>();
        registry.Register<GiftScrollWindow>();
        registry.Register<GiftScrollUIItem>();
        registry.Register<GiftReceiveItemWindow>();
        registry.Register<GiftMultiReceiveWindow>();
    }
}
