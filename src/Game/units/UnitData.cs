using System.Globalization;

namespace Game;

/// <summary>
/// One owned unit: its kind, level, pawns, pawn history, gem slots and awakening. Every master value
/// of the kind reads through the unit, and the unit computes its stats and power from them.
/// </summary>
public sealed partial class UnitData : UnitDataClientFields, IUnitData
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

    /// <summary>An empty unit: no slot records and zero gem bonuses.</summary>
    public UnitData()
    {
        m_MagicGemIds = [];
        derivedMagicGemEffect = new MagicGemDataEntity();
    }

    /// <summary>A new unit of the kind at the level, leading the kind's default pawn at that pawn's minimum count.</summary>
    public UnitData(int unitMId, int level, int unitId)
        : this()
    {
        var master = Core.dataManager.GetUnitMData(unitMId);
        this.unitMId = unitMId;
        cachedUnitMData = master;
        m_Level = level;
        m_Id = unitId;
        m_PawnId = master.defaultPawnId;
        m_PawnNum = Core.dataManager.GetPawnMData(m_PawnId).pawnMinNum;
    }

    /// <summary>A unit with the given pawn kind and count; only the tutorial's battle may build one.</summary>
    public UnitData(int unitMId, int level, int unitId, int pawnId, int pawnNum)
        : this()
    {
        if (!Core.userDataManager.IsTutorial())
            throw new InvalidOperationException("チュートリアル以外では使用しないでください");
        m_Id = unitId;
        this.unitMId = unitMId;
        m_Level = level;
        m_PawnId = pawnId;
        m_PawnNum = pawnNum;
    }

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// The master id of the kind. A new id drops the cached master record; the record of the new id
    /// is looked up on the next master read, which raises an argument error for an id without one.
    /// </summary>
    public int unitMId
    {
        get => m_UnitMId;
        set
        {
            if (value == m_UnitMId)
                return;
            // Looked up on first read rather than here: the local server builds these records on its
            // own thread, where the client's master tables are not its to read.
            m_UnitMId = value;
            cachedUnitMData = null;
        }
    }

    /// <summary>The master record of the kind, looked up once and cached; a preview may set one directly.</summary>
    public IUnitMData unitMData
    {
        get => cachedUnitMData ??= FindUnitMData(m_UnitMId);
        set => cachedUnitMData = value;
    }

    public int level { get => m_Level; set => m_Level = value; }

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int pawnNum { get => m_PawnNum; set => m_PawnNum = value; }

    public int awakeExp { get => m_AwakeExp; set => m_AwakeExp = value; }

    public int awakeNum { get => m_AwakeNum; set => m_AwakeNum = value; }

    /// <summary>When the unit was obtained; a sort key only.</summary>
    public long timestamp { get => m_Timestamp; set => m_Timestamp = value; }

    /// <summary>
    /// Takes the other unit's kind (through the setter, so a changed kind drops the old master record), level,
    /// pawn, awakening, pawn history and gem slot records, as entries of its own; empty entries are dropped. The
    /// id, obtained time and gem bonuses stay this unit's.
    /// </summary>
    internal void CopyValuesFrom(UnitData source)
    {
        unitMId = source.unitMId;
        level = source.level;
        pawnId = source.pawnId;
        pawnNum = source.pawnNum;
        awakeExp = source.awakeExp;
        awakeNum = source.awakeNum;
        pawnHistory = [.. source.pawnHistory.Where(h => h != null).Select(h => new PawnHistory(h.pawnId, h.pawnNum))];
        magicGemsIds = [.. source.magicGemsIds.Where(s => s != null).Select(s => new EquipMagicGem(s.magicGemId, s.position))];
    }

    private static IUnitMData FindUnitMData(int unitMId)
    {
        if (Core.dataManager.unitMDatas is { } table && table.TryGetValue(unitMId, out var record))
            return record;
        throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "ユニットID{0} がない!", unitMId));
    }
}
