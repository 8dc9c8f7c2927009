/*
 * Writes a head count of one collision cell into debug text labels. Setup binds the cell and
 * writes its coordinates; OnFrame then recounts that cell's character list on every call and
 * rewrites the count texts. The cell is only read here, so the numbers follow whatever its list
 * holds at that moment. Any label may be null, and its text is then skipped.
 */
using System.Globalization;

namespace Game;

/// <summary>A debug label of one collision cell: who stands in it this frame.</summary>
public class StageNodeText : Component, IFrameUpdate
{
    [TemplateField]
    private Label? m_Message;

    [TemplateField]
    private Label? m_Index;

    [TemplateField]
    private Label? m_ObjectCount;

    [TemplateField]
    private Label? m_PlayerCount;

    [TemplateField]
    private Label? m_EnemyCount;

    [TemplateField]
    private Image? m_Image = null; // set by layouts only; the label never draws it

    public Label? message => m_Message;

    public Label? index => m_Index;

    public Label? objectCount => m_ObjectCount;

    public Label? playerCount => m_PlayerCount;

    public Label? enemyCount => m_EnemyCount;

    public Image? image => m_Image;

    public StageNode? collisionNode { get; private set; }

    /// <summary>Sets the label widgets before the component wakes.</summary>
    internal void SetLabels(Label? _message, Label? _index, Label? _objectCount, Label? _playerCount, Label? _enemyCount)
    {
        m_Message = _message;
        m_Index = _index;
        m_ObjectCount = _objectCount;
        m_PlayerCount = _playerCount;
        m_EnemyCount = _enemyCount;
    }

    /// <summary>Shows this cell and writes its coordinates and index.</summary>
    public void Setup(StageNode _node, int _x, int _y, int _index)
    {
        // Holds the node itself, not its index: if the grid builds a new node array, this label
        // keeps counting the old node until Setup runs again.
        collisionNode = _node;
        if (m_Index != null)
            m_Index.Text = string.Format(CultureInfo.InvariantCulture, "x:{0} y:{1} index:{2}", _x, _y, _index);
    }

    void IFrameUpdate.OnFrame()
    {
        // Text put here by other code lasts only until the next frame call.
        if (m_Message != null)
            m_Message.Text = "";
        int playerUnits = 0, playerPawns = 0, enemyUnits = 0, enemyPawns = 0;
        // A label not yet given a cell counts an empty one.
        if (collisionNode != null)
        {
            foreach (var reference in collisionNode.charaList)
            {
                // A collected character or one flagged Dead may still be in the list, so both are
                // skipped.
                if (!reference.TryGetTarget(out var chara) || chara.HasCharaFlag(Character.CharaFlag.Dead))
                    continue;
                var pawn = chara.param.charaType == CharacterType.Pawn;
                // Two two-way splits: any side but Player counts as enemy, and any type but Pawn
                // as a unit, so no living character is left out of the sum.
                if (chara.param.corpsType == CorpsType.Player)
                {
                    if (pawn)
                        playerPawns++;
                    else
                        playerUnits++;
                }
                else if (pawn)
                {
                    enemyPawns++;
                }
                else
                {
                    enemyUnits++;
                }
            }
        }
        // One player pawn, one player non-pawn and two enemy pawns give Sum:4, then 1 and 1 for P,
        // 0 and 2 for E.
        var sum = playerUnits + playerPawns + enemyUnits + enemyPawns;
        if (m_ObjectCount != null)
            m_ObjectCount.Text = string.Format(CultureInfo.InvariantCulture, "Sum:{0}", sum);
        if (m_PlayerCount != null)
            m_PlayerCount.Text = string.Format(CultureInfo.InvariantCulture, "P ユ:{0} 兵:{1}", playerUnits, playerPawns);
        if (m_EnemyCount != null)
            m_EnemyCount.Text = string.Format(CultureInfo.InvariantCulture, "E ユ:{0} 兵:{1}", enemyUnits, enemyPawns);
    }
}
