namespace Game;

/// <summary>One entry of a unit-list page: the reward, its rate in percent and a notice line.</summary>
public sealed class GachaUnitItemMData : IGachaUnitListData
{
    private RewardData? m_RewardData;
    private float m_Rate;
    private string? m_Text;

    public RewardData? rewardData { get => m_RewardData; set => m_RewardData = value; }

    public float rate { get => m_Rate; set => m_Rate = value; }

    public string text { get => m_Text ?? ""; set => m_Text = value; }
}
