namespace Game;

/// <summary>A tab bar: one record per tab button; pressing a tab makes it current and raises its record's event.</summary>
public class TabController : UIBehaviour
{
    public const string CountMismatchMessage = "タブとデータの数が不一致";

    public TabButton[] m_Tabs = [];
    private Dictionary<int, IUITabData> m_TabDatas = [];
    private int m_TabIdx;
    private bool m_EnablePressSameTab;

    /// <summary>The current tab.</summary>
    public int tabIdx => m_TabIdx;

    /// <summary>Sets the tabs up from the records (one per button, in order) and makes the default tab current.</summary>
    public void Setup(IReadOnlyList<IUITabData> datas, bool enablePressSameTab, int defaultTabIdx)
    {
        ArgumentNullException.ThrowIfNull(datas);
        if (datas.Count != m_Tabs.Length)
            throw new ArgumentException(CountMismatchMessage, nameof(datas));
        // Index first, so a duplicate leaves the bar as it was.
        var byIdx = new Dictionary<int, IUITabData>(datas.Count);
        foreach (var data in datas)
        {
            if (!byIdx.TryAdd(data.idx, data))
                throw new ArgumentException($"Two tab records share idx {data.idx}; give every tab its own idx.", nameof(datas));
        }
        m_EnablePressSameTab = enablePressSameTab;
        m_TabDatas = byIdx;
        for (var i = 0; i < m_Tabs.Length; i++)
        {
            m_Tabs[i].Setup(datas[i]);
            m_Tabs[i].SetTabEvent(OnPressTabButton);
        }
        m_TabIdx = defaultTabIdx;
        SetActiveTab(defaultTabIdx);
    }

    /// <summary>Colours the tab with the index active and the others inactive; the current tab is unchanged.</summary>
    public void SetActiveTab(int idx)
    {
        foreach (var tab in m_Tabs)
            tab.SetTabActive(tab.tabIdx == idx);
    }

    public void OnPressTabButton(int idx)
    {
        if (idx == m_TabIdx && !m_EnablePressSameTab)
            return;
        m_TabIdx = idx;
        if (m_TabDatas.TryGetValue(idx, out var data))
            data.tabEvent.Invoke(idx);
        SetActiveTab(idx);
    }
}
