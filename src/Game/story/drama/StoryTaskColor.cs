namespace Game;

/// <summary>Moves a target's colour, all four channels together, over a duration.</summary>
public sealed class StoryTaskColor : StoryTaskBase
{
    public StoryTaskColor(IStoryObjectColor target, StoryCommandData.ColorFade fade, bool unscaled) =>
        Run(fade.duration, () => target.color = fade.targetColor,
            () => Clock(unscaled).Animate(() => target.color, v => target.color = v, fade.targetColor, fade.duration));
}
