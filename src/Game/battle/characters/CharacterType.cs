namespace Game;

/// <summary>The kind of a battle body: unit, pawn or bullet.</summary>
public enum CharacterType
{
    Unit = 0,
    Pawn = 1,
    Bullet = 2,
}

/// <summary>Member names of <see cref="CharacterType"/>, exactly as written.</summary>
public abstract class CharacterTypeExtention : EnumNames<CharacterType>;
