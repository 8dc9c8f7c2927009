namespace Game;

/// <summary>Authoring data of a map layout; the game does not read it.</summary>
public class MapRouteItem : Behaviour
{
    public WorldMap.RouteItem data = new();
}
