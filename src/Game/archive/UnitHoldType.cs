using System.Globalization;

namespace Game;

/// <summary>Whether the player has ever held a unit or pawn; only Held counts as held.</summary>
public enum UnitHoldType
{
    Never = 1,
    Held = 2,
}

/// <summary>The name table of <see cref="UnitHoldType"/>.</summary>
public abstract class UnitHoldTypeExtention : EnumNames<UnitHoldType>
{
    public const int UnitHoldTypeNum = 2;

    /// <summary>Whether a book record's hold type counts as held.</summary>
    public static bool IsHeld(int holdType) => holdType == (int)UnitHoldType.Held;

    /// <summary>A book page's count of its records: held ones over all, "held/all".</summary>
    public static string HeldCount(int held, int all) =>
        held.ToString(CultureInfo.InvariantCulture) + "/" + all.ToString(CultureInfo.InvariantCulture);
}
