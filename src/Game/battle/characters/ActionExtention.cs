namespace Game;

/// <summary>Member names of <see cref="Character.Action"/>, exactly as written.</summary>
public static class ActionExtention
{
    public const int ActionNum = 23;

    private static readonly EnumNameTable<Character.Action> m_Dict = EnumNameTable<Character.Action>.FromMembers();

    public static string GetName(Character.Action value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static Character.Action GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
