namespace Game;

/// <summary>The row of awakening marks, one per possible awakening, the first ones earned.</summary>
public class UnitRebirthIconUIItem : Component
{
    public int m_RebirthNum;
    public RebirthIcon?[] m_RebirthIconList = [];

    public virtual void Setup(int rebirthNum)
    {
        m_RebirthNum = rebirthNum;
        Apply(_ => false);
    }

    /// <summary>Sets each mark up to the awakening cap (and within the row) with its highlight.</summary>
    protected void Apply(Func<int, bool> isBright)
    {
        var count = Math.Min(Core.dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE), m_RebirthIconList.Length);
        for (var i = 0; i < count; i++)
            m_RebirthIconList[i]?.Setup(i >= m_RebirthNum, isBright(i));
    }
}
