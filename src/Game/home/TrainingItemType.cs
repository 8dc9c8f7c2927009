namespace Game;

/// <summary>The kinds of training item.</summary>
public enum TrainingItemType
{
    Time = 1,
    Instructor = 2,
}

/// <summary>Member names of <see cref="TrainingItemType"/>, exactly as written.</summary>
public static class TrainingItemTypeExtention
{
    public const int TrainingItemTypeNum = 2;

    private static readonly EnumNameTable<TrainingItemType> m_Dict = EnumNameTable<TrainingItemType>.FromMembers();

    public static string GetName(TrainingItemType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static TrainingItemType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
