namespace Game;

/// <summary>What the link found behind an ID-service account.</summary>
public enum AssumptionTavrinIdType
{
    TavrinIdNotFound = 1,
    NoAccount = 2,
    MirelkaAccount = 3,
    OrsendeAccount = 4,
}

/// <summary>Member names of <see cref="AssumptionTavrinIdType"/>, exactly as written.</summary>
public static class AssumptionTavrinIdTypeExtention
{
    public const int AssumptionTavrinIdTypeNum = 4;

    private static readonly EnumNameTable<AssumptionTavrinIdType> m_Dict = EnumNameTable<AssumptionTavrinIdType>.FromMembers();

    public static string GetName(AssumptionTavrinIdType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static AssumptionTavrinIdType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
