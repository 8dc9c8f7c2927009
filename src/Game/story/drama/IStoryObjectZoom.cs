namespace Game;

/// <summary>A drama-story target with a zoom.</summary>
public interface IStoryObjectZoom : IStoryObject
{
    float zoom { get; set; }
}
