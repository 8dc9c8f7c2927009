namespace Game;

/// <summary>Queries on a unit record and the master records that belong to units, enemies and pawns.</summary>
public static partial class UnitDataExtention
{
    /// <summary>The level cap at the unit's awakening, by <see cref="LevelCap"/>.</summary>
    public static int GetCurrentMaxLv(this IUnitData _unitData) =>
        LevelCap(_unitData.maxLv, _unitData.limitLv, _unitData.awakeNum, MaxAwake());

    /// <summary>
    /// The level cap of a kind at an awakening count: every awakening raises it by the same whole step, so a
    /// range that the awakenings do not divide stops short of the limit level. A count past
    /// <paramref name="maxAwake"/> stays at the last step; the client and the server both count with this.
    /// </summary>
    public static int LevelCap(int maxLv, int limitLv, int awakeNum, int maxAwake) =>
        // The master data keeps UNIT_MAX_AWAKE at 1 or more; without it there is no awakening step.
        maxAwake <= 0 ? maxLv : maxLv + (limitLv - maxLv) / maxAwake * Math.Min(awakeNum, maxAwake);

    /// <summary>The unit stands exactly at its current cap (a level above it does not count).</summary>
    public static bool IsMaxLv(this IUnitData _unitData) => _unitData.level == _unitData.GetCurrentMaxLv();

    public static bool IsMaxRebirth(this IUnitData _unitData) => _unitData.awakeNum == MaxAwake();

    public static bool IsEquip(this IUnitData _unitData, IMagicGemData _magicGemData) => _unitData.IsEquipMagicGem(_magicGemData.id);

    /// <summary>The player's unit in the party slot, or none when the player does not own it.</summary>
    public static IUnitData? GetUnitData(this IPartyUnitData _partyUnitData) => Core.userDataManager.GetUnitData(_partyUnitData.unitId);

    /// <summary>
    /// Records the current pawn in the history: the entry of the current kind takes the current count,
    /// or a new entry is appended. Run after every pawn change.
    /// </summary>
    public static void StorePawnHistory(this UnitData _unitData)
    {
        var history = _unitData.pawnHistory;
        foreach (var entry in history)
        {
            if (entry != null && entry.pawnId == _unitData.pawnId)
            {
                // The list holds the unit's own entries, so this changes the unit.
                entry.pawnNum = _unitData.pawnNum;
                return;
            }
        }
        history.Add(new PawnHistory(_unitData.pawnId, _unitData.pawnNum));
        _unitData.pawnHistory = history;
    }

    // Read on every call: a master-data reload may change it.
    private static int MaxAwake() => Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);
}
