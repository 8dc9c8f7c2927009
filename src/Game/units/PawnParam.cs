namespace Game;

/// <summary>The numbers a pawn view shows: the pawn kind's record and how many the unit leads.</summary>
public sealed class PawnParam
{
    public string name = "";
    public string description = "";
    public int num;
    public int maxNum;
    public int hp;
    public int atk;
    public int def;
    public string skillDescription = "";

    /// <summary>All zero, no texts.</summary>
    public PawnParam()
    {
    }

    /// <summary>The unit's current pawn kind and count; a kind without a record shows only the count.</summary>
    public PawnParam(IUnitData _unitData)
    {
        num = _unitData.pawnNum;
        if (_unitData.GetPawnData() is { } pawn)
            Fill(pawn);
    }

    /// <summary>The given pawn kind at the given count.</summary>
    public PawnParam(IPawnData _pawnData, int _num)
    {
        num = _num;
        Fill(_pawnData);
    }

    private void Fill(IPawnData pawn)
    {
        name = pawn.characterName;
        description = pawn.description;
        maxNum = pawn.pawnMaxNum;
        hp = pawn.hp;
        atk = pawn.atk;
        def = pawn.def;
        // A kind whose passive record is missing shows no skill text.
        skillDescription = UnitDataExtention.GetPassiveSkillData(pawn.passiveSkillType)?.description ?? "";
    }
}
