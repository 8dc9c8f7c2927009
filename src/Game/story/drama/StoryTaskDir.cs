namespace Game;

/// <summary>Turns a target once the duration has passed.</summary>
public sealed class StoryTaskDir : StoryTaskBase
{
    public StoryTaskDir(IStoryObjectDir target, StoryCommandData.Dir dir, bool unscaled) =>
        After(dir.duration, unscaled, () => target.dir = dir.dir);
}
