namespace Content.MasterData.Battle;

/// <summary>The weapon-class gem items the growth tables spend, by unit type and size.</summary>
internal static class SampleItemsOf
{
    /// <summary>The evolution gem of the type at size 1 (S) to 4 (XL).</summary>
    public static int EvoGem(UnitType type, int size) => (int)ItemId.SlashGemS + ClassIndex(type) + 5 * (Math.Clamp(size, 1, 4) - 1);

    /// <summary>The class-change gem of the type, small or medium.</summary>
    public static int PawnGem(UnitType type, bool large) => (int)ItemId.SlashPawnGemS + ClassIndex(type) + (large ? 5 : 0);

    // The gem items run Slash, Stab, Impact, Stellar, Forbit, unlike the unit type order.
    private static int ClassIndex(UnitType type) => type switch
    {
        UnitType.Slash => 0,
        UnitType.Stab => 1,
        UnitType.Impact => 2,
        UnitType.Stellar => 3,
        UnitType.Forbit => 4,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A unit type without gems."),
    };
}
