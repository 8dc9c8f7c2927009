namespace Game;

/// <summary>
/// Which enemy stands on each of the 12 slots of a wave; no table is filled with it. The hard, garden, palace,
/// tower and event rows are this row under their own names.
/// </summary>
public class EnemyPositionData : IEnemyPositionData, IKey
{
    protected int m_Id;
    protected int m_QuestId;
    protected int m_Postion1;
    protected int m_Postion2;
    protected int m_Postion3;
    protected int m_Postion4;
    protected int m_Postion5;
    protected int m_Postion6;
    protected int m_Postion7;
    protected int m_Postion8;
    protected int m_Postion9;
    protected int m_Postion10;
    protected int m_Postion11;
    protected int m_Postion12;

    public int id { get => m_Id; set => m_Id = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public int postion1 { get => m_Postion1; set => m_Postion1 = value; }

    public int postion2 { get => m_Postion2; set => m_Postion2 = value; }

    public int postion3 { get => m_Postion3; set => m_Postion3 = value; }

    public int postion4 { get => m_Postion4; set => m_Postion4 = value; }

    public int postion5 { get => m_Postion5; set => m_Postion5 = value; }

    public int postion6 { get => m_Postion6; set => m_Postion6 = value; }

    public int postion7 { get => m_Postion7; set => m_Postion7 = value; }

    public int postion8 { get => m_Postion8; set => m_Postion8 = value; }

    public int postion9 { get => m_Postion9; set => m_Postion9 = value; }

    public int postion10 { get => m_Postion10; set => m_Postion10 = value; }

    public int postion11 { get => m_Postion11; set => m_Postion11 = value; }

    public int postion12 { get => m_Postion12; set => m_Postion12 = value; }

    public int key => m_Id;
}
