/*
 * Supplies the display text of a sort key and tells whether a type or rarity filter really narrows
 * the list, treating no bits and all bits alike as unfiltered.
 */
namespace Game;

/// <summary>The sort key's name and whether a filter hides units.</summary>
public static class UnitSortDataUtility
{
    /// <summary>
    /// Every type bit together: 2 + 4 + 8 + 16 + 32 = 62. A type added to the enum must be added
    /// here too, or choosing all the others would count as no filter.
    /// </summary>
    private const UnitSortData.SearchUnitType AllTypes =
        UnitSortData.SearchUnitType.Slash | UnitSortData.SearchUnitType.Stab | UnitSortData.SearchUnitType.Impact | UnitSortData.SearchUnitType.Stellar | UnitSortData.SearchUnitType.Forbit;

    private const UnitSortData.SearchRarity AllRarities =
        UnitSortData.SearchRarity.One | UnitSortData.SearchRarity.Two | UnitSortData.SearchRarity.Three | UnitSortData.SearchRarity.Four | UnitSortData.SearchRarity.Five;

    /// <summary>
    /// A value outside the enum gives an empty text instead of throwing.
    /// </summary>
    public static string GetText(UnitSortData.SortUnitDataType type) => type switch
    {
        UnitSortData.SortUnitDataType.Rarity => MiscText.GetText(EnumToTextType.SortRarity),
        UnitSortData.SortUnitDataType.Level => MiscText.GetText(EnumToTextType.SortLevel),
        UnitSortData.SortUnitDataType.Power => MiscText.GetText(EnumToTextType.SortPower),
        UnitSortData.SortUnitDataType.AcquisitionData => MiscText.GetText(EnumToTextType.SortAcquisitionData),
        UnitSortData.SortUnitDataType.HP => MiscText.GetText(EnumToTextType.SortHP),
        UnitSortData.SortUnitDataType.ATK => MiscText.GetText(EnumToTextType.SortATK),
        UnitSortData.SortUnitDataType.DEF => MiscText.GetText(EnumToTextType.SortDEF),
        UnitSortData.SortUnitDataType.AwakeCount => MiscText.GetText(EnumToTextType.SortAwakeCount),
        _ => "",
    };

    /// <summary>The type filter hides something: some but not every type is chosen.</summary>
    public static bool IsFilterUnitType(UnitSortData.SearchUnitType flags) => flags != 0 && (flags & AllTypes) != AllTypes;

    /// <summary>
    /// One and Two give 3, and 3 &amp; 31 is not 31, so the filter is active; 0 and 31 both return
    /// false.
    /// </summary>
    public static bool IsFilterRarity(UnitSortData.SearchRarity flags) => flags != 0 && (flags & AllRarities) != AllRarities;
}
