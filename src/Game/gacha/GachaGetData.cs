namespace Game;

/// <summary>One drawn reward as an earlier gacha screen described it, with whether it was new to the player.</summary>
public sealed class GachaGetData : IGachaGetData
{
    private RewardData? m_Reward;
    private bool m_IsNew;

    public RewardData? reward { get => m_Reward; set => m_Reward = value; }

    public bool isNew { get => m_IsNew; set => m_IsNew = value; }
}
