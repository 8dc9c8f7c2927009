using System.Numerics;

namespace Game;

/// <summary>Route stepping shared by the camera, stage objects and stage characters.</summary>
public static class IStoryObjectExtention
{
    public static Vector3 GetRoutePoint(this IStoryObjectRoutable routable) =>
        Points(routable)[routable.targetRoutePointId];

    /// <summary>Moves the index on at once; past the last point it fails (the index stays increased).</summary>
    public static Vector3 GetNextRoutePoint(this IStoryObjectRoutable routable)
    {
        routable.targetRoutePointId++;
        var points = Points(routable);
        if (routable.targetRoutePointId < 0 || routable.targetRoutePointId >= points.Count)
            throw new ArgumentOutOfRangeException(nameof(routable), "次のルートはありません");
        return points[routable.targetRoutePointId];
    }

    private static List<Vector3> Points(IStoryObjectRoutable routable) =>
        routable.routePoints ?? throw new InvalidOperationException("次のルートはありません");
}
