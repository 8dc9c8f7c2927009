namespace Game;

/// <summary>The authoring grid of a map layout; the game does not read it.</summary>
public class WorldMapLayout : Behaviour
{
    public int xMax;
    public int yMax;
    public float width;
    public float height;
}
