/*
 * Gives the base class two ways to reach the scripted height: a direct write, or a tween from the
 * current height.
 */
namespace Game;

/// <summary>Moves a target's height over a duration.</summary>
public sealed class StoryTaskHeight : StoryTaskBase
{
    public StoryTaskHeight(IStoryObjectHeight target, StoryCommandData.Height height, bool unscaled) =>
        Run(height.duration, () => target.height = height.height,
            () => Clock(unscaled).Animate(() => target.height, v => target.height = v, height.height, height.duration));
}
