namespace Game;

/// <summary>What the take-over check found behind an ID-service account.</summary>
public enum TakeOverTavrinIdType
{
    TavrinIdNotFound = 1,
    NoAccount = 2,
    SameIdNowAccount = 3,
    ExistAnotherData = 4,
    FirstPlay = 5,
}

/// <summary>Member names of <see cref="TakeOverTavrinIdType"/>, exactly as written.</summary>
public static class TakeOverTavrinIdTypeExtention
{
    public const int TakeOverTavrinIdTypeNum = 5;

    private static readonly EnumNameTable<TakeOverTavrinIdType> m_Dict = EnumNameTable<TakeOverTavrinIdType>.FromMembers();

    public static string GetName(TakeOverTavrinIdType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static TakeOverTavrinIdType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
