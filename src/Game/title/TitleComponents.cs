/*
 * Registers the title's component types with the registry the caller passes in. The list holds
 * more than windows: TavrinMargeInfoItem is the row that the merge list instantiates from its own
 * template, and TakeOverUserView is the account view inside the take-over confirmation.
 */
namespace Game;

/// <summary>The title's window components that templates may carry.</summary>
public static class TitleComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<LogoWindow>();
        registry.Register<TitleWindow>();
        registry.Register<TitleMenuWindow>();
        registry.Register<LogScreenWindow>();
        registry.Register<LoginErrorWindow>();
        registry.Register<MaintenanceWindow>();
        registry.Register<TermOfServiceWindow>();
        registry.Register<StoreNoticeWindow>();
        registry.Register<TavrinIdRegistrationWindow>();
        registry.Register<TavrinMargeWindow>();
        registry.Register<TavrinMargeInfoItem>();
        registry.Register<TavrinIdTakeOverWindow>();
        registry.Register<TavrinIdTakeOverDataWindow>();
        registry.Register<TakeOverUserView>();
        registry.Register<ReviewWindow>();
    }
}
