/*
 * Holds the build of one tower enemy as plain numbers: the unit with its level and awakening, a
 * pawn, and four magic gem slots. Nothing here resolves or validates those ids.
 */
namespace Game;

/// <summary>A tower enemy built like a player's unit; no table is filled with it.</summary>
public class TowerEnemyData : ITowerEnemyData, IKey
{
    private int m_Id;
    private int m_UnitId;
    private int m_Level;
    private int m_AwakeCount;
    private int m_PawnId;
    private int m_PawnNum;
    /// <summary>
    /// Four separate fields rather than an array, so code that walks the slots has to name them one
    /// by one.
    /// </summary>
    private int m_EquipMagicGemId1;
    private int m_EquipMagicGemId2;
    private int m_EquipMagicGemId3;
    private int m_EquipMagicGemId4;

    public int id { get => m_Id; set => m_Id = value; }

    public int unitId { get => m_UnitId; set => m_UnitId = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public int awakeCount { get => m_AwakeCount; set => m_AwakeCount = value; }

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int pawnNum { get => m_PawnNum; set => m_PawnNum = value; }

    public int equipMagicGemId1 { get => m_EquipMagicGemId1; set => m_EquipMagicGemId1 = value; }

    public int equipMagicGemId2 { get => m_EquipMagicGemId2; set => m_EquipMagicGemId2 = value; }

    public int equipMagicGemId3 { get => m_EquipMagicGemId3; set => m_EquipMagicGemId3 = value; }

    public int equipMagicGemId4 { get => m_EquipMagicGemId4; set => m_EquipMagicGemId4 = value; }

    /// <summary>
    /// Keyed by the row's id; unitId may repeat, since two enemies can be the same unit.
    /// </summary>
    public int key => m_Id;
}
