using System.Globalization;

namespace Game;

// Units outside the player's state: previews of a master record and detached copies at another level.
public static partial class UnitDataExtention
{
    /// <summary>
    /// A preview unit of a kind the player may not own, at the snapshot's level with the kind's default
    /// pawn at its minimum count; level 1 shows no awakening and any other level a fixed 4.
    /// </summary>
    public static UnitData GetDispUnitDataFromMData(IUnitMData _unitMData, UnitParam _unitParam)
    {
        var pawnId = _unitMData.defaultPawnId;
        var pawns = Tables.pawnDatas;
        if (pawns == null || !pawns.TryGetValue(pawnId, out var pawn))
            throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "The pawn kind {0} has no master record.", pawnId));
        var unit = new UnitData
        {
            unitMData = _unitMData,
            level = _unitParam.level,
            pawnId = pawnId,
            pawnNum = pawn.pawnMinNum,
            awakeNum = _unitParam.level == 1 ? 0 : 4,
        };
        unit.SetupMagicGemEffect();
        return unit;
    }

    /// <summary>A detached copy of the unit at another level: id -1, no history, no gem slots, no gem bonuses.</summary>
    public static UnitData GetUnitData(IUnitData _unitData, int _lv) => new()
    {
        id = -1,
        level = _lv,
        unitMId = _unitData.unitMId,
        pawnId = _unitData.pawnId,
        pawnNum = _unitData.pawnNum,
        awakeExp = _unitData.awakeExp,
        awakeNum = _unitData.awakeNum,
    };
}
