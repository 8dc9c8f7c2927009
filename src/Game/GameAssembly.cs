namespace Game;

/// <summary>Marks the game assembly; the game's types live in this one namespace.</summary>
public static class GameAssembly
{
}
