namespace Game;

/// <summary>Shakes a target at once and is done when the duration has passed.</summary>
public sealed class StoryTaskShake : StoryTaskBase
{
    public StoryTaskShake(IStoryObjectShake target, StoryCommandData.Shake shake, bool unscaled)
    {
        target.SetShake(shake.power, shake.duration);
        After(shake.duration, unscaled, null);
    }
}
