namespace Game;

/// <summary>Read view of <see cref="GachaUnitItemMData"/>.</summary>
public interface IGachaUnitListData
{
    RewardData? rewardData { get; }

    float rate { get; }

    string text { get; }
}
