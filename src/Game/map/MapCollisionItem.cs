namespace Game;

/// <summary>Authoring data of a map layout; the game does not read it.</summary>
public class MapCollisionItem : Behaviour
{
    public WorldMap.Collision data = new();
}
