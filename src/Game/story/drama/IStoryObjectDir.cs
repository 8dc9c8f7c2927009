namespace Game;

/// <summary>A drama-story target that faces left or right.</summary>
public interface IStoryObjectDir : IStoryObject
{
    Direction dir { get; set; }
}
