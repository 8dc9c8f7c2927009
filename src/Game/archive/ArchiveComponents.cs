using Engine;

namespace Game;

/// <summary>The archive windows' components that templates may carry.</summary>
public static class ArchiveComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<ArchiveTopWindow>();
        registry.Register<ArchiveUnitWindow>();
        registry.Register<ArchiveUnitItem>();
        registry.Register<ArchivePawnWindow>();
        registry.Register<ArchivePawnItem>();
        registry.Register<ArchiveStoryWindow>();
        registry.Register<ArchiveStorySelectScrollItem>();
    }
}
