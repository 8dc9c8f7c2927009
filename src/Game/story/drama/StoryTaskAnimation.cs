namespace Game;

/// <summary>Plays an animation once; the target marks the task done when the animation ends or is replaced.</summary>
public sealed class StoryTaskAnimation : StoryTaskBase
{
    public StoryTaskAnimation(IStoryObjectAnime target, StoryCommandData.Animation anime) => target.SetAnimation(this, anime);
}
