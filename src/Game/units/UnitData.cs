namespace Game;

/// <summary>One owned unit: its kind, level, pawns, pawn history, gem slots and awakening.</summary>
public sealed class UnitData : IUnitData
{
    private int m_Id;
    private int m_UnitMId;
    private int m_Level;
    private int m_PawnId;
    private int m_PawnNum;
    private PawnHistory[]? m_PawnHistory;
    private EquipMagicGem[]? m_MagicGemIds;
    private int m_AwakeExp;
    private int m_AwakeNum;
    private long m_Timestamp;

    public int id { get => m_Id; set => m_Id = value; }

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int pawnNum { get => m_PawnNum; set => m_PawnNum = value; }

    public int awakeExp { get => m_AwakeExp; set => m_AwakeExp = value; }

    public int awakeNum { get => m_AwakeNum; set => m_AwakeNum = value; }

    public long timestamp { get => m_Timestamp; set => m_Timestamp = value; }

    public UnitData()
    {
        m_MagicGemIds = [];
    }

    /// <summary>
    /// Every pawn kind the unit has led; a unit without history first records its current pawn. The
    /// list is new, its entries are the unit's own.
    /// </summary>
    public List<PawnHistory> pawnHistory
    {
        get
        {
            m_PawnHistory ??= [new PawnHistory(m_PawnId, m_PawnNum)];
            return [.. m_PawnHistory];
        }
        set => m_PawnHistory = [.. value];
    }

    /// <summary>The gem slot records; an absent array becomes empty on first read.</summary>
    public EquipMagicGem[] magicGemsIds
    {
        get => m_MagicGemIds ??= [];
        set => m_MagicGemIds = value;
    }

    public bool ExistsPawnHistory(int pawnId) => GetPawnHistory(pawnId) != null;

    public IPawnHistory? GetPawnHistory(int pawnId)
    {
        foreach (var entry in pawnHistory)
        {
            if (entry.pawnId == pawnId)
                return entry;
        }
        return null;
    }

    /// <summary>True when some slot record holds that owned-gem id.</summary>
    public bool IsEquipMagicGem(int id)
    {
        foreach (var slot in magicGemsIds)
        {
            if (slot.magicGemId == id)
                return true;
        }
        return false;
    }
}
