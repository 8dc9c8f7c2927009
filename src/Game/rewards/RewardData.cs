/*
 * Stores a reward as six plain numbers, each open both as a field and as a property over that
 * field. Nothing is validated here; an unknown kind is rejected only when RewardDataUtility wraps
 * the record for display.
 */
using System.Globalization;

namespace Game;

/// <summary>One reward: a kind, an id and an amount, plus the owned id, rarity and grade that magic gems use.</summary>
public sealed class RewardData : IRewardData
{
    /// <summary>
    /// Kept as a number, so an undefined kind survives and can be named in errors and in ToString.
    /// </summary>
    public int m_RewardType;
    public int m_ItemId;
    public int m_Amount;
    public int m_Id;
    public int m_Rare;
    public int m_Grade;

    /// <summary>
    /// Leaves the kind at 0, which CreateRewardData refuses until it is set.
    /// </summary>
    public RewardData()
    {
    }

    public RewardData(RewardType _rewardType, int _itemId, int _amount, int _id, int _rare, int _grade)
    {
        m_RewardType = (int)_rewardType;
        m_ItemId = _itemId;
        m_Amount = _amount;
        m_Id = _id;
        m_Rare = _rare;
        m_Grade = _grade;
    }

    /// <summary>
    /// Null fails here with a NullReferenceException, as the values are read before any check.
    /// </summary>
    public RewardData(RewardData _data)
        : this(_data.rewardType, _data.m_ItemId, _data.m_Amount, _data.m_Id, _data.m_Rare, _data.m_Grade)
    {
    }

    public RewardType rewardType
    {
        get => (RewardType)m_RewardType;
        set => m_RewardType = (int)value;
    }

    public int itemId
    {
        get => m_ItemId;
        set => m_ItemId = value;
    }

    public int amount
    {
        get => m_Amount;
        set => m_Amount = value;
    }

    public int id
    {
        get => m_Id;
        set => m_Id = value;
    }

    public int rare
    {
        get => m_Rare;
        set => m_Rare = value;
    }

    public int grade
    {
        get => m_Grade;
        set => m_Grade = value;
    }

    /// <summary>
    /// All six values are integers, so the copy shares nothing with its source.
    /// </summary>
    public RewardData DeepCopy() => new(this);

    /// <summary>The kind by name (its number when undefined); the owned id is left out.</summary>
    public override string ToString()
    {
        // A kind of 0 has no name and prints as "RewardType:0".
        var type = Enum.IsDefined(rewardType) ? RewardTypeExtention.GetName(rewardType) : m_RewardType.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "RewardType:{0} ItemId:{1} Amount:{2} Rare:{3} Grade:{4}", type, m_ItemId, m_Amount, m_Rare, m_Grade);
    }
}
