namespace Engine;

/// <summary>Access to a world's <see cref="TweenSystem"/>.</summary>
public static class WorldTweenExtensions
{
    /// <summary>The world's tween system, made and added on first use.</summary>
    public static TweenSystem Tweens(this World world)
    {
        var system = world.GetSystem<TweenSystem>();
        if (system == null)
        {
            system = new TweenSystem(world.ReportException);
            world.AddSystem(system);
        }
        return system;
    }
}
