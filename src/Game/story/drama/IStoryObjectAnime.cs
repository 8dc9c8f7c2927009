namespace Game;

/// <summary>A drama-story target that plays named animations and ends the task waiting on one.</summary>
public interface IStoryObjectAnime : IStoryObject
{
    void SetAnimation(IStoryTask task, StoryCommandData.Animation anime);

    void SetAnimationLimitTime(IStoryTask task, StoryCommandData.Animation anime);

    void SetAnimationLoop(string animeName);

    void OnCompleteAnime();
}
