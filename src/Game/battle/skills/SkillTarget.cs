namespace Game;

/// <summary>How a skill's target is chosen.</summary>
public enum SkillTarget
{
    Self = 0,
    AttackTarget = 1,
    MyParty = 2,
    MyPawn = 3,
    FarthestUnit = 4,
    LowHPUnit = 5,
    HighHPUnit = 6,
    LowSPUnit = 7,
    HighSPUnit = 8,
    HighDefUnit = 9,
    LowDefUnit = 10,
    SearchTargetRandomUnit = 11,
    AttackTargetSelf = 12,
}

/// <summary>Member names of <see cref="SkillTarget"/>, exactly as written.</summary>
public static class SkillTargetExtention
{
    public const int SkillTargetNum = 13;

    private static readonly EnumNameTable<SkillTarget> m_Dict = EnumNameTable<SkillTarget>.FromMembers();

    public static string GetName(SkillTarget value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static SkillTarget GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
