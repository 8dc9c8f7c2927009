using Engine;

namespace Game;

/// <summary>Registers the game's component types that templates and scenes may carry.</summary>
public static class GameComponents
{
    /// <summary>Registers the engine's components and the game's own.</summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        EngineComponents.RegisterAll(registry);
        registry.Register<ScreenEffectManager>();
        registry.Register<AudioManager>();
        registry.Register<UIWindowManager>();
        registry.Register<BootBehaviour>();
        registry.Register<SceneChangeLocater>();
        registry.Register<ScreenEffectAnimController>();
    }
}
