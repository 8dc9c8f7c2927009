/*
 * Carries one row of the draw table: TutorialGacha picks a row by weight and turns its rewardId
 * and amount into a reward.
 */
namespace Game;

/// <summary>One prize of the tutorial gacha with its weights in the first and the later draws.</summary>
public sealed class TutorialGachaData : ITutorialGachaData, IKey
{
    public int m_Id;
    public int m_Rare;
    public int m_RewardType;
    public int m_RewardId;
    public int m_Amount;
    /// <summary>
    /// Relative weight, not a percentage: with rates 10, 30 and 60, a roll of 35 falls in 10 to 39
    /// and picks the second record.
    /// </summary>
    public int m_Rate;
    public int m_ConfirmRate;

    public int id { get => m_Id; set => m_Id = value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public int rewardType { get => m_RewardType; set => m_RewardType = value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public int rate { get => m_Rate; set => m_Rate = value; }

    public int confirmRate { get => m_ConfirmRate; set => m_ConfirmRate = value; }

    public int key => m_Id;
}
