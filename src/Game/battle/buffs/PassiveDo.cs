namespace Game;

/// <summary>The actions of passive effects.</summary>
public enum PassiveDo
{
    AddBuff = 0,
    RandomBuff = 1,
    RemoveBuff = 2,
    RemoveBuffEffect = 3,
    RemoveBuffGroup = 4,
    ResistBuff = 5,
    ResistBuffGroup = 6,
    Aim = 7,
    ExtraDamage = 8,
    ExtraHeal = 9,
    Damage = 10,
    ComboDamage = 11,
    ComboSkill = 12,
    InvokeSkill = 13,
    KnockBack = 14,
    TrueStrike = 15,
    Pierce = 16,
    SuicideBomb = 17,
    Avoid = 18,
    BoxAttack = 19,
    CircleAttack = 20,
}

/// <summary>Member names of <see cref="PassiveDo"/>, exactly as written.</summary>
public static class PassiveDoExtention
{
    public const int PassiveDoNum = 21;

    private static readonly EnumNameTable<PassiveDo> m_Dict = EnumNameTable<PassiveDo>.FromMembers();

    public static string GetName(PassiveDo value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static PassiveDo GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
