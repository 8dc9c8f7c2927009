namespace Game;

/// <summary>A rank tier: the ranks it covers, as the server words them, its emblem and its rewards.</summary>
public class ArenaRankingRewardItem : ArenaRewardItemBase<ArenaRankingReward>
{
    public Label? m_NeedRankNum;

    /// <summary>The emblem named by the tier, from the arena atlas.</summary>
    public Image? m_EmblemIcon;

    private ManagedAtlasSprite? m_Emblem;

    public override void OnSetup(ArenaRankingReward _rankingRewardData)
    {
        m_NeedRankNum.SetText(_rankingRewardData.needRankingText ?? "");
        SetRewards(_rankingRewardData.rewardDatas);
        if (m_EmblemIcon != null && !string.IsNullOrEmpty(_rankingRewardData.emblemAssetPath))
        {
            m_Emblem ??= new ManagedAtlasSprite { image = m_EmblemIcon };
            m_Emblem.LoadAsync(this, UIAssetPath.ArenaAtlas, _rankingRewardData.emblemAssetPath, true);
        }
    }
}
