namespace Game;

/// <summary>A timed change of a drama-story target; the player only polls <see cref="isDone"/>.</summary>
public interface IStoryTask
{
    bool isDone { get; set; }
}
