namespace Game;

/// <summary>The ID service's kinds of registration outcome.</summary>
public enum TavrinIdRegisterType
{
    AssumptionAlreadyCooperation = 1,
    AssumptionNoCooperationData = 2,
    AssumptionExistAnotherData = 3,
    AssumptionFirstData = 4,
}

/// <summary>Member names of <see cref="TavrinIdRegisterType"/>, exactly as written.</summary>
public static class TavrinIdRegisterTypeExtention
{
    public const int TavrinIdRegisterTypeNum = 4;

    private static readonly EnumNameTable<TavrinIdRegisterType> m_Dict = EnumNameTable<TavrinIdRegisterType>.FromMembers();

    public static string GetName(TavrinIdRegisterType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static TavrinIdRegisterType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
