namespace Game;

/// <summary>Authoring data of a map layout; the game does not read it.</summary>
public class MapAnchorItem : Behaviour
{
    public WorldMap.AnchorItem data = new();
}
