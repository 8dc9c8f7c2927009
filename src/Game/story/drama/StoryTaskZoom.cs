/*
 * Gives the base class two ways to reach the scripted zoom: a direct write, or a tween from the
 * current zoom.
 */
namespace Game;

/// <summary>Moves a target's zoom over a duration.</summary>
public sealed class StoryTaskZoom : StoryTaskBase
{
    public StoryTaskZoom(IStoryObjectZoom target, StoryCommandData.Zoom zoom, bool unscaled) =>
        Run(zoom.duration, () => target.zoom = zoom.zoom,
            () => Clock(unscaled).Animate(() => target.zoom, v => target.zoom = v, zoom.zoom, zoom.duration));
}
