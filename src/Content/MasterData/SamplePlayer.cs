namespace Content.MasterData;

/// <summary>A new player's starting state as plain data; the server turns it into the player's rows.</summary>
public static class SamplePlayer
{
    /// <summary>A unit the player starts with: a unit master id and its level.</summary>
    public sealed record StartingUnit(int UnitId, int Level);

    /// <summary>A gem the player starts with: its kind, rarity and level, and the types of its sub effects (its grade is one more than their count).</summary>
    public sealed record StartingGem(int MagicGemId, int Rare, int Level, IReadOnlyList<int> SubEffectTypes);

    /// <summary>An item the player starts with: an item master id and the count held.</summary>
    public sealed record StartingItem(int ItemId, int Count);

    /// <summary>Empty until the tutorial's registration names the player.</summary>
    public const string UserName = "";

    /// <summary>The pre-registration flag: set until the tutorial registers the player.</summary>
    public const bool Pre = true;

    public const int CountryLevel = 1;
    public const int CountryExp = 0;
    public const int GachaPoint = 500;
    /// <summary>Enough mana and seals to raise two first units to their level cap and awaken them in the first hour.</summary>
    public const int ManaPoint = 250000;
    public const int CoinFree = 100;
    public const int CoinPay = 0;

    /// <summary>The act-point maximum at the starting level; the player starts full.</summary>
    public static int ActMax => SampleMasterData.MaxActPointOf(CountryLevel);

    public static int Act => ActMax;

    /// <summary>Battle points start full.</summary>
    public static int Bp => SampleMasterData.PreferenceValues[PreferenceKey.BP_MAX];

    /// <summary>Four base-form units of different classes at level 1, one of each of the first lines.</summary>
    public static IReadOnlyList<StartingUnit> Units { get; } =
    [
        new(101, 1),
        new(103, 1),
        new(105, 1),
        new(107, 1),
    ];

    /// <summary>The unit lent to other players as supporter: the first starting unit.</summary>
    public static int SupportUnitId => Units[0].UnitId;

    /// <summary>A few items of each kind the first screens use.</summary>
    public static IReadOnlyList<StartingItem> Items { get; } =
    [
        new((int)ItemId.HealPotion, 3),
        new((int)ItemId.BpPosition, 1),
        new((int)ItemId.RebirthSeal, 20),
        new((int)ItemId.SlashGemS, 5),
        new((int)ItemId.ImpactGemS, 5),
        new((int)ItemId.StabGemS, 5),
        new((int)ItemId.StellarGemS, 5),
        new((int)ItemId.Draft, 5),
        new((int)ItemId.KeyOfTraining, 1),
        new((int)ItemId.TrainingTimerS, 2),
        new((int)ItemId.Coach, 1),
        new((int)ItemId.RareGachaTicket, 1),
    ];

    /// <summary>One gem of each kind to equip, and two with sub effects to refine and to give a bonus (the last at the level cap).</summary>
    public static IReadOnlyList<StartingGem> Gems { get; } =
    [
        new(1, 3, 1, []),
        new(2, 3, 1, []),
        new(3, 3, 1, []),
        new(4, 3, 1, []),
        new(5, 3, 1, []),
        new(6, 3, 1, []),
        new(2, 4, 1, [(int)MagicGemEffectType.UnitAtk]),
        new(1, 4, SampleIds.MagicGemMaxLevel, [(int)MagicGemEffectType.UnitHpRate, (int)MagicGemEffectType.PawnDefRate]),
    ];
}
