namespace Game;

/// <summary>The arena's kinds.</summary>
public enum ArenaType
{
    Normal = 1,
    Special = 2,
}

/// <summary>The name table of <see cref="ArenaType"/>.</summary>
public abstract class ArenaTypeExtention : EnumNames<ArenaType>;
