namespace Game;

/// <summary>Loops an animation for a duration, then ends it unless the target already has.</summary>
public sealed class StoryTaskAnimationTime : StoryTaskBase
{
    public StoryTaskAnimationTime(IStoryObjectAnime target, StoryCommandData.Animation anime, bool unscaled)
    {
        target.SetAnimationLimitTime(this, anime);
        After(anime.duration, unscaled, () =>
        {
            if (!isDone)
                target.OnCompleteAnime();
        });
    }
}
