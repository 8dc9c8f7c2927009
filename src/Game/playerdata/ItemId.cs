/*
 * Gives names to item ids and translates between members and their names. ItemDataExtension casts
 * a member to int to look it up in the item master and the inventory, so each number must stay
 * equal to the master's id. ItemIdExtention answers its name queries from one table built from the
 * enum's members.
 */
namespace Game;

/// <summary>The item ids the code names; ids 3, 4, 26 and 27 have no name.</summary>
public enum ItemId
{
    HealPotion = 1,
    BpPosition = 2,
    RebirthSeal = 5,
    /// <summary>
    /// Gems come in blocks of five with the same order of kinds, so the next size is 5 higher:
    /// SlashGemS 6, SlashGemM 11, SlashGemL 16, SlashGemXL 21.
    /// </summary>
    SlashGemS = 6,
    StabGemS = 7,
    ImpactGemS = 8,
    StellarGemS = 9,
    ForbitGemS = 10,
    SlashGemM = 11,
    StabGemM = 12,
    ImpactGemM = 13,
    StellarGemM = 14,
    ForbitGemM = 15,
    SlashGemL = 16,
    StabGemL = 17,
    ImpactGemL = 18,
    StellarGemL = 19,
    ForbitGemL = 20,
    SlashGemXL = 21,
    StabGemXL = 22,
    ImpactGemXL = 23,
    StellarGemXL = 24,
    ForbitGemXL = 25,
    Medal = 28,
    Draft = 29,
    SlashPawnGemS = 30,
    StabPawnGemS = 31,
    ImpactPawnGemS = 32,
    StellarPawnGemS = 33,
    ForbitPawnGemS = 34,
    SlashPawnGemM = 35,
    StabPawnGemM = 36,
    ImpactPawnGemM = 37,
    StellarPawnGemM = 38,
    ForbitPawnGemM = 39,
    KeyOfTraining = 40,
    KeyOfRebirth = 41,
    RandomUnit3 = 42,
    RandomUnit4 = 43,
    RandomUnit5 = 44,
    RandomMagicGem3 = 45,
    RandomMagicGem4 = 46,
    RandomMagicGem5 = 47,
    VerupRandomMagicGem3 = 48,
    VerupRandomMagicGem4 = 49,
    VerupRandomMagicGem5 = 50,
    TrainingTimerS = 51,
    TrainingTimerM = 52,
    TrainingTimerL = 53,
    Coach = 54,
    OniCoach = 55,
    BoxGachaTicket = 56,
    RareGachaTicket = 57,
    RareGachaTicket10 = 58,
    /// <summary>
    /// These two do not sit beside their siblings at 48 to 50, so a range check over those ids
    /// misses them.
    /// </summary>
    VerupRandomMagicGem1 = 59,
    VerupRandomMagicGem2 = 60,
}

/// <summary>Member names of <see cref="ItemId"/>, exactly as written.</summary>
public static class ItemIdExtention
{
    private static readonly EnumNameTable<ItemId> m_Dict = EnumNameTable<ItemId>.FromMembers();

    public static string GetName(ItemId value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static ItemId GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
