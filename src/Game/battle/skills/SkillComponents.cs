namespace Game;

/// <summary>The component types of skill effects, special moves and the skill log that templates may carry.</summary>
public static class SkillComponents
{
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<SkillEffect>();
        registry.Register<UltimateEffect>();
        registry.Register<SkillTargetAnchor>();
        registry.Register<BoxCollision>();
        registry.Register<CircleCollision>();
        registry.Register<CircleCollisionRandom>();
        registry.Register<FanCollision>();
        registry.Register<FanCollisionRandom>();
        registry.Register<UltimateCursor>();
        registry.Register<UltimateWindow>();
        registry.Register<SkillLog>();
    }
}
