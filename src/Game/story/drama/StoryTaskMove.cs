namespace Game;

/// <summary>Moves a target's position over a duration; a zero duration writes the given vector as it stands.</summary>
public sealed class StoryTaskMove : StoryTaskBase
{
    public StoryTaskMove(IStoryObjectPosition target, StoryCommandData.Move move, bool unscaled) =>
        Run(move.duration, () => target.position = move.position, () =>
        {
            var end = move.relative ? target.position + move.position : move.position;
            var tween = Clock(unscaled).Animate(() => target.position, v => target.position = v, end, move.duration);
            tween.Ease = move.ease;
            return tween;
        });
}
