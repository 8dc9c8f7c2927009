/*
 * Hands the text binder component types to a registry, one call per type, so that layouts can name
 * them. Run it before loading a layout that uses a binder.
 */
namespace Game;

/// <summary>Registers the text binder components, so layouts can carry them.</summary>
public static class TextBinderComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        // Only the type is given here, not an instance. A new binder class needs its own line in
        // this list, since nothing here searches for binder types.
        registry.Register<EnumToText>();
        registry.Register<SystemTextBinder>();
        registry.Register<MenuTextBinder>();
        registry.Register<ProfileTextBinder>();
        registry.Register<UnitDetailTextBinder>();
        registry.Register<PartyTextBinder>();
        registry.Register<FriendListTextBinder>();
        registry.Register<GiftTextBinder>();
        registry.Register<GachaTextBinder>();
        registry.Register<RewardTextBinder>();
        registry.Register<MissionTextBinder>();
        registry.Register<InformationTextBinder>();
        registry.Register<MapTextBinder>();
        registry.Register<ArchiveTextBinder>();
        registry.Register<TowerTextBinder>();
        registry.Register<ArenaTextBinder>();
        registry.Register<TavrinIdTextBinder>();
        registry.Register<HomeTextBinder>();
        registry.Register<TrainingTextBinder>();
        registry.Register<EventTextBinder>();
    }
}
