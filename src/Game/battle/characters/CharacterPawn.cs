namespace Game;

/// <summary>Marks the look of a pawn; it holds nothing and does nothing.</summary>
public sealed class CharacterPawn : Engine.Component
{
}
