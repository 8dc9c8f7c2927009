/*
 * Adds the shop's window, icon and list item types to the registry the caller passes in, keeping
 * no state; a new shop component that templates carry needs its own Register call here.
 */
namespace Game;

/// <summary>The shop windows' components that templates may carry.</summary>
public static class ShopComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<ShopWindow>();
        registry.Register<ShopIconView>();
        registry.Register<PremiumPassIconView>();
        registry.Register<ShopMainMenuWindow>();
        registry.Register<ShopProductWindow>();
        registry.Register<ShopProductItem>();
        registry.Register<ShopDailyPassWindow>();
        registry.Register<ShopDailyPassItem>();
        registry.Register<ItemPackageBuyDialogWindow>();
        registry.Register<DailyPassBuyDialogWindow>();
    }
}
