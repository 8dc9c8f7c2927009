namespace Game;

/// <summary>Marker of everything a drama-story task can drive.</summary>
public interface IStoryObject
{
}
