namespace Engine;

/// <summary>Access to a world's <see cref="TweenSystem"/>.</summary>
public static class WorldTweenExtensions
{
    /// <summary>The world's tween system, made and added on first use.</summary>
    public static TweenSystem Tweens(this World world) => world.GetOrAddSystem(static w => new TweenSystem(w.ReportException));
}
