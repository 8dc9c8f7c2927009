/*
 * Stores the twelve slot values of one formation under its id, handing them out exactly as stored;
 * the shift by one is left to the reader of the values.
 */
namespace Game;

/// <summary>A formation: each slot's value stored one higher than the index it stands for.</summary>
public class EnemyFormationData : IEnemyFormationData, IKey
{
    private int m_Id;
    /// <summary>
    /// A stored 1 stands for index 0 and a stored 12 for index 11, so readers subtract one. A slot
    /// never set holds 0, which would come out as -1 and is therefore no index.
    /// </summary>
    private int m_Pos1;
    private int m_Pos2;
    private int m_Pos3;
    private int m_Pos4;
    private int m_Pos5;
    private int m_Pos6;
    private int m_Pos7;
    private int m_Pos8;
    private int m_Pos9;
    private int m_Pos10;
    private int m_Pos11;
    private int m_Pos12;

    public int id { get => m_Id; set => m_Id = value; }

    public int pos1 { get => m_Pos1; set => m_Pos1 = value; }

    public int pos2 { get => m_Pos2; set => m_Pos2 = value; }

    public int pos3 { get => m_Pos3; set => m_Pos3 = value; }

    public int pos4 { get => m_Pos4; set => m_Pos4 = value; }

    public int pos5 { get => m_Pos5; set => m_Pos5 = value; }

    public int pos6 { get => m_Pos6; set => m_Pos6 = value; }

    public int pos7 { get => m_Pos7; set => m_Pos7 = value; }

    public int pos8 { get => m_Pos8; set => m_Pos8 = value; }

    public int pos9 { get => m_Pos9; set => m_Pos9 = value; }

    public int pos10 { get => m_Pos10; set => m_Pos10 = value; }

    public int pos11 { get => m_Pos11; set => m_Pos11 = value; }

    public int pos12 { get => m_Pos12; set => m_Pos12 = value; }

    /// <summary>
    /// The formation's own id serves as its key, so it has to be set before the row is filed by
    /// key.
    /// </summary>
    public int key => m_Id;
}
