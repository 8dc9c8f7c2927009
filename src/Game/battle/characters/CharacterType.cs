namespace Game;

/// <summary>The kind of a battle body: unit, pawn or bullet.</summary>
public enum CharacterType
{
    Unit = 0,
    Pawn = 1,
    Bullet = 2,
}

/// <summary>Member names of <see cref="CharacterType"/>, exactly as written.</summary>
public static class CharacterTypeExtention
{
    private static readonly EnumNameTable<CharacterType> m_Dict = EnumNameTable<CharacterType>.FromMembers();

    public static string GetName(CharacterType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static CharacterType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
