/*
 * Pairs a palace stage with its cleared quest id, both plain settable values, and formats them for
 * reading.
 */
using System.Globalization;

namespace Game;

/// <summary>The cleared quest of one palace stage.</summary>
public sealed class PalaceProgress : IPalaceProgress
{
    private int m_PalaceStageId;
    private int m_ClearedQuestId;

    public int palaceStageId { get => m_PalaceStageId; set => m_PalaceStageId = value; }

    public int clearedQuestId { get => m_ClearedQuestId; set => m_ClearedQuestId = value; }

    /// <summary>
    /// Stage 3 with quest 12 gives "魔宮 ステージID 3 クリア済みクエストID12".
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "魔宮 ステージID {0} クリア済みクエストID{1}", m_PalaceStageId, m_ClearedQuestId);
}
