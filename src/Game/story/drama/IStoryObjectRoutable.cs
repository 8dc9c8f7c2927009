using System.Numerics;

namespace Game;

/// <summary>A drama-story target that walks a route of points.</summary>
public interface IStoryObjectRoutable : IStoryObject
{
    int targetRoutePointId { get; set; }

    List<Vector3>? routePoints { get; set; }
}
