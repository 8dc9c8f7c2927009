namespace Game;

// The two-slot ring in which the event screen keeps the supporter lists of the current quest selection.
public partial class DataManager
{
    private readonly List<MapConnection.Response.Supports> m_QuestSupportDatas = [];

    public IReadOnlyList<MapConnection.Response.Supports> questSupportDatas => m_QuestSupportDatas;

    /// <summary>The slot last written; -1 when nothing was stored since the last clear.</summary>
    public int questSupportIndex { get; private set; } = -1;

    /// <summary>The supporter list of the current slot, or null; a write moves to the other slot.</summary>
    public MapConnection.Response.Supports? questSupportData
    {
        get => questSupportIndex >= 0 && questSupportIndex < m_QuestSupportDatas.Count ? m_QuestSupportDatas[questSupportIndex] : null;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            questSupportIndex = 1 & ~questSupportIndex;
            if (m_QuestSupportDatas.Count >= 2)
                m_QuestSupportDatas[questSupportIndex] = value;
            else
                m_QuestSupportDatas.Add(value);
        }
    }

    public void ClearQuestSupportData()
    {
        m_QuestSupportDatas.Clear();
        questSupportIndex = -1;
    }
}
