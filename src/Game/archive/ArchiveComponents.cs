/*
 * Adds the archive screens' component types to a registry, one explicit call per type, so that
 * their templates can be instantiated. GameComponents.RegisterAll does not call this, so whoever
 * sets up the registry has to call both. A new archive component that a template carries needs a
 * line here.
 */
namespace Game;

/// <summary>The archive windows' components that templates may carry.</summary>
public static class ArchiveComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<ArchiveTopWindow>();
        registry.Register<ArchiveTopWindowAnimController>();
        registry.Register<ArchiveUnitWindow>();
        registry.Register<ArchiveUnitScrollWindow>();
        registry.Register<ArchiveUnitScrollItem>();
        registry.Register<ArchiveUnitWindowLeft>();
        registry.Register<ArchiveUnitWindowRight>();
        registry.Register<ArchiveUnknownUnitIcon>();
        registry.Register<ArchiveUnitAnimation>();
        registry.Register<ArchivePawnWindow>();
        registry.Register<ArchivePawnScrollWindow>();
        registry.Register<ArchivePawnScrollItem>();
        registry.Register<ArchivePawnWindowLeft>();
        registry.Register<ArchivePawnWindowRight>();
        registry.Register<ArchiveStoryWindow>();
        registry.Register<ArchiveStorySelectScrollItem>();
        registry.Register<ArchiveStoryScrollUIItem>();
        registry.Register<ArchiveStoryScrollWindow>();
        registry.Register<ArchiveStoryWindowRight>();
        registry.Register<ArchiveStoryWindowLeft>();
        registry.Register<ArchiveMainStoryWindowLeft>();
        registry.Register<ArchiveEventStoryWindowLeft>();
        registry.Register<ArchiveEventStorySummaryWin>();
        registry.Register<ArchiveStoryCountryWindow>();
        registry.Register<ArchiveStoryCountryItem>();
        // An empty subclass of the generic ScrollWindowBase: it fixes the item and record types
        // and so gives templates a concrete, non-generic type to name.
        // ArchiveEventStorySelectWindow below works the same way.
        registry.Register<ArchiveEventLogoWindow>();
        registry.Register<ArchiveEventLogoItem>();
        registry.Register<ArchiveStorySelectScrollWin>();
        registry.Register<ArchiveEventStorySelectWindow>();
        registry.Register<ArchiveEventStorySelectItem>();
    }
}
