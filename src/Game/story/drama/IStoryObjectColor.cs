namespace Game;

/// <summary>A drama-story target with a colour.</summary>
public interface IStoryObjectColor : IStoryObject
{
    Color color { get; set; }
}
