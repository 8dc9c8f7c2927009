/*
 * Serves as one row of the formation table, which TutorialManager searches by the enemyFormationId
 * of a wave. GetTutorialQuestData then asks GetPostion for positions 1 to 12 in turn and looks up
 * each non-zero answer in the enemy table.
 */
namespace Game;

/// <summary>The enemies of one wave at positions 1 to 12; 0 leaves a position empty.</summary>
public sealed class TutorialFormation : ITutorialFormation, IKey
{
    public int m_Id;
    public int m_BattleId;
    /// <summary>
    /// The number in each field's name is the position given to GetPostion. Gaps are kept: with 0
    /// here and 7 in m_Postion2, enemy 7 is deployed at position 2 and does not move up to 1.
    /// </summary>
    public int m_Postion1;
    public int m_Postion2;
    public int m_Postion3;
    public int m_Postion4;
    public int m_Postion5;
    public int m_Postion6;
    public int m_Postion7;
    public int m_Postion8;
    public int m_Postion9;
    public int m_Postion10;
    public int m_Postion11;
    public int m_Postion12;

    public int id { get => m_Id; set => m_Id = value; }

    public int battleId { get => m_BattleId; set => m_BattleId = value; }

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

    /// <summary>
    /// Computed from m_Id at each read, so changing id later does not move the record within a
    /// dictionary that already holds it.
    /// </summary>
    public int key => m_Id;

    /// <summary>The enemy id at position 1 to 12; 0 for an empty position.</summary>
    public int GetPostion(int position) => position switch
    {
        1 => m_Postion1, 2 => m_Postion2, 3 => m_Postion3, 4 => m_Postion4, 5 => m_Postion5, 6 => m_Postion6,
        7 => m_Postion7, 8 => m_Postion8, 9 => m_Postion9, 10 => m_Postion10, 11 => m_Postion11, 12 => m_Postion12,
        _ => throw new ArgumentOutOfRangeException(nameof(position), position, "A formation has positions 1 to 12."),
    };
}
