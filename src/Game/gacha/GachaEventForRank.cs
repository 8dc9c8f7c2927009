namespace Game;

/// <summary>
/// How the earlier presentation model shows one drawn paper: a rarity-5 paper whose roll of 1 to 100 is at
/// most the upper rate is shown one rank lower and marked for the upgrade effect; every other paper shows its rarity.
/// </summary>
public sealed class GachaEventForRank
{
    public const int UpgradeRarity = 5;

    private int m_Rarity;
    private int m_DispRarity;
    private bool m_IsUpgrade;

    public int rarity => m_Rarity;

    public int dispRarity => m_DispRarity;

    public bool isUpgrade => m_IsUpgrade;

    /// <summary>The paper of <paramref name="_rarity"/> for a roll of 1 to 100 against <paramref name="_upperRate"/>.</summary>
    public static GachaEventForRank Create(int _rarity, int _roll, int _upperRate)
    {
        if (_roll is < 1 or > 100)
            throw new ArgumentOutOfRangeException(nameof(_roll), _roll, "The roll runs from 1 to 100.");
        var upgrade = _rarity == UpgradeRarity && _roll <= _upperRate;
        return new GachaEventForRank { m_Rarity = _rarity, m_DispRarity = upgrade ? _rarity - 1 : _rarity, m_IsUpgrade = upgrade };
    }
}
