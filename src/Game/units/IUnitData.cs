namespace Game;

/// <summary>One owned unit, read-only, with its kind's master values and its stat and power formulas.</summary>
public interface IUnitData : IUnitMData
{
    int id { get; }

    int unitMId { get; }

    int level { get; }

    int pawnId { get; }

    int pawnNum { get; }

    int awakeExp { get; }

    int awakeNum { get; }

    long timestamp { get; }

    bool ExistsPawnHistory(int pawnId);

    IPawnHistory? GetPawnHistory(int pawnId);

    bool IsEquipMagicGem(int id);

    /// <summary>The four worn-gem entries in slot order (none for a free slot); empty until the bonuses are set up.</summary>
    IReadOnlyList<IMagicGemData?> GetEquipMagicGemList();

    /// <summary>Unit power plus pawn power times the pawn count.</summary>
    int CalcTotalPower();

    int CalcTotalHp();

    int CalcTotalAtk();

    int CalcTotalDef();

    int CalcPower();

    int CalcPawnPower();

    int CalcHp();

    int CalcAtk();

    int CalcDef();

    int CalcMoveSpd();

    int CalcMotionSpd();

    /// <summary>The summed bonuses of the worn gems.</summary>
    MagicGemDataEntity magicGemEffect { get; }

    /// <summary>Rebuilds the worn-gem list and the bonuses.</summary>
    void SetupMagicGemEffect();
}
