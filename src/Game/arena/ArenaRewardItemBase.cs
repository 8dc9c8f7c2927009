namespace Game;

/// <summary>A reward tier's row: its first reward's full name, the second's when the tier has as many as the row shows, and an icon per shown reward.</summary>
public abstract class ArenaRewardItemBase<T> : ScrollItemBase<T>
{
    public ItemIcon?[] m_ItemIcons = [];
    public Label? m_RewardTextUp;
    public Label? m_RewardTextDown;
    public int m_RewardMaxNum = 2;

    /// <summary>The tier's rewards, as the server sent them.</summary>
    protected void SetRewards(RewardData[]? _rewards)
    {
        var rewards = _rewards ?? [];
        m_RewardTextUp.SetText(rewards.Length > 0 ? RewardDataUtility.CreateRewardData(rewards[0]).GetFullName() : "");
        if (m_RewardTextDown != null)
        {
            var shown = rewards.Length >= m_RewardMaxNum && rewards.Length > 1;
            m_RewardTextDown.Owner.SetActive(shown);
            if (shown)
                m_RewardTextDown.Text = RewardDataUtility.CreateRewardData(rewards[1]).GetFullName();
        }
        for (var k = 0; k < m_RewardMaxNum && k < m_ItemIcons.Length; k++)
        {
            if (m_ItemIcons[k] is not { } icon)
                continue;
            var has = k < rewards.Length;
            icon.Owner.SetActive(has);
            if (has)
                icon.Setup(new RewardParam(rewards[k]));
        }
    }
}
