using Engine;

namespace Game;

/// <summary>One tier: what it needs, its first reward's full name, and the second's when the tier has as many as the row shows.</summary>
public class ArenaRewardTierItem : ScrollItemBase<ArenaRewardTierRow>
{
    public Label? m_NeedText;
    public Label? m_RewardTextUp;
    public Label? m_RewardTextDown;
    public SceneObject? m_EmblemIcon;
    public int m_RewardMaxNum = 2;

    public override void OnSetup(ArenaRewardTierRow tier)
    {
        if (m_NeedText != null)
            m_NeedText.Text = tier.needText;
        if (m_RewardTextUp != null)
            m_RewardTextUp.Text = tier.rewards.Length > 0 ? RewardDataUtility.CreateRewardData(tier.rewards[0]).GetFullName() : "";
        if (m_RewardTextDown != null)
        {
            var shown = tier.rewards.Length >= m_RewardMaxNum && tier.rewards.Length > 1;
            m_RewardTextDown.Owner.SetActive(shown);
            if (shown)
                m_RewardTextDown.Text = RewardDataUtility.CreateRewardData(tier.rewards[1]).GetFullName();
        }
        m_EmblemIcon?.SetActive(tier.emblem != null);
    }
}
