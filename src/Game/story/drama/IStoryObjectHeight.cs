namespace Game;

/// <summary>A drama-story target with a camera height rate.</summary>
public interface IStoryObjectHeight : IStoryObject
{
    float height { get; set; }
}
