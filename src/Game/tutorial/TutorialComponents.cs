/*
 * Adds the tutorial's component types to the registry the caller passes in, one Register call per
 * type, so a new tutorial component that templates should carry needs its own line in RegisterAll.
 */
namespace Game;

/// <summary>The tutorial's components that templates may carry.</summary>
public static class TutorialComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<TutorialTarget>();
        registry.Register<TutorialEditPartyTarget>();
        registry.Register<TutorialBattleUnitIconTarget>();
        registry.Register<TutorialMediator>();
        registry.Register<TutorialPointer>();
        registry.Register<TutorialObjective>();
        registry.Register<SubTutorialWindow>();
        registry.Register<TutorialGachaResultButtons>();
        registry.Register<UserNameInputDialog>();
    }
}
