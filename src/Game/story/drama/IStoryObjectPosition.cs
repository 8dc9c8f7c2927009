using System.Numerics;

namespace Game;

/// <summary>A drama-story target with a world position.</summary>
public interface IStoryObjectPosition : IStoryObject
{
    Vector3 position { get; set; }
}
