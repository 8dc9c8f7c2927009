/*
 * Numbers every damage kind and translates between those numbers and the member names. The numbers
 * are data as well as labels: DamageData returns its kind as its key, and the box and circle
 * records store a kind as an int. Renumbering a member therefore makes stored ints mean something
 * else, and renaming one changes the text that name lookups work with. The lookups share one table
 * built from the members.
 */
namespace Game;

/// <summary>The damage kinds; members past the generic ones are content ids of the master data (the sample skills' hits among them, named for their effect templates).</summary>
public enum DamageType
{
    /// <summary>
    /// The value of an int field nobody has set, so a blank damage record reads as None.
    /// </summary>
    None = 0,
    Melee = 1,
    Range = 2,
    Regeneration = 3,
    Heal = 4,
    Poison = 5,
    FixHeal = 6,
    Burning = 7,
    CleaveMelee = 8,
    Dot = 9,
    ExHeal = 10,
    ExKnockBack = 11,
    /// <summary>
    /// From here the numbers have gaps, so a member's value is not its position and cannot serve as
    /// an index into an array of DamageTypeNum entries. Values rise down the list and none repeats;
    /// a duplicate would give two names to one number.
    /// </summary>
    AllenSkill1Lv1 = 100010,
    HWFarfariaSkill1Lv1 = 100630,
    HWFarfariaSummonSkill1Lv1 = 100631,
    HayatoSkill1Lv1 = 101010,
    AoHayatoSkill1Lv1 = 101020,
    GouSkill1Lv1 = 101030,
    TeppekiGouSkill1Lv1 = 101040,
    MioSkill1Lv1 = 101050,
    SuikyuMioSkill1Lv1 = 101060,
    ShizukuSkill1Lv1 = 101070,
    SeisenShizukuSkill1Lv1 = 101080,
    RenSkill1Lv1 = 101090,
    YatenRenSkill1Lv1 = 101100,
    KaguraSkill1Lv1 = 101110,
    YuiSkill1Lv1 = 101120,
    AllenNormal1Lv1 = 300001,
    ReneliusNormal1Lv1 = 300101,
    GriffonSnarePassiveSkill1 = 400038,
    /// <summary>
    /// The last character is a full-width ２, not the ASCII digit used by its neighbours. Code or
    /// data naming this member must use the same character, since an ASCII 2 spells a different
    /// name.
    /// </summary>
    GriffonSnarePassiveSkill２ = 400039,
    GriffonSnarePassiveSkill3 = 400040,
    Rare4FormilliaPassiveSkill1 = 500001,
    e2GeneralWandPassiveSkill1 = 600001,
    e1GeneralFighterNormal = 700001,
    e3RX4126ANormal = 700229,
    EneBuffSynergy1Skill = 800001,
    EneSnare1Skill = 800002,
    EneConflictKnockback1Skill = 800003,
    EneGoblinSkill1 = 805010,
    EneGoblinArcherSkill1 = 805020,
    EneOrcSkill1 = 805030,
    EneKoboldSkill1 = 805040,
    EneSkeletonSkill1 = 805050,
    EneDarkMageSkill1 = 805060,
    EneWitchSkill1 = 805070,
    EneLizardmanSkill1 = 805080,
    EneHarpySkill1 = 805090,
    EneNecromancerSkill1 = 805100,
    EneNecromancerSkill2 = 805101,
    EneGanzanSkill1 = 805110,
    EneGanzanSkill2 = 805111,
    EneLilithSkill1 = 805120,
    EneLilithSkill2 = 805121,
    EneGriffonSkill1 = 805130,
    EneGriffonSkill2 = 805131,
    AllenUltimate1Lv1 = 2000011,
    /// <summary>
    /// The final digit of the ultimates' values matches the level in the name: Lv1 ends in 1 and
    /// Lv5 in 5.
    /// </summary>
    AllenUltimate1Lv5 = 2000015,
    GnokeUltimate2Lv1 = 2000221,
    HayatoUltimate1Lv1 = 2001011,
    AoHayatoUltimate1Lv1 = 2001021,
    GouUltimate1Lv1 = 2001031,
    TeppekiGouUltimate1Lv1 = 2001041,
    MioUltimate1Lv1 = 2001051,
    SuikyuMioUltimate1Lv1 = 2001061,
    ShizukuUltimate1Lv1 = 2001071,
    SeisenShizukuUltimate1Lv1 = 2001081,
    RenUltimate1Lv1 = 2001091,
    YatenRenUltimate1Lv1 = 2001101,
    KaguraUltimate1Lv1 = 2001111,
    YuiUltimate1Lv1 = 2001121,
    NamiUltimate7Lv1 = 2002601,
    EneDarkMageUltimate1Lv1 = 2005061,
    EneWitchUltimate1Lv1 = 2005071,
    EneNecromancerUltimate1Lv1 = 2005101,
    EneGanzanUltimate1Lv1 = 2005111,
    UtsugiUltimate1Lv5 = 2005115,
    EneLilithUltimate1Lv1 = 2005121,
    EneGriffonUltimate1Lv1 = 2005131,
}

/// <summary>Member names of <see cref="DamageType"/>, exactly as written.</summary>
public static class DamageTypeExtention
{
    /// <summary>
    /// Written by hand, not computed, so it has to change with the member list. It counts members
    /// and is not the highest value.
    /// </summary>
    public const int DamageTypeNum = 79;

    /// <summary>
    /// Built once, when the class is initialised, and then used by all three lookups below.
    /// </summary>
    private static readonly EnumNameTable<DamageType> m_Dict = EnumNameTable<DamageType>.FromMembers();

    public static string GetName(DamageType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DamageType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
