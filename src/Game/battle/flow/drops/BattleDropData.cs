/*
 * Holds four running totals as plain public fields that other code can write, with read-only
 * properties over them that BattleDropParamView reads to fill its labels.
 */
namespace Game;

/// <summary>Treasure boxes and mana dropped in the current battle.</summary>
public sealed class BattleDropData
{
    public int m_BronzeTreasureBoxNum;
    public int m_SilverTreasureBoxNum;
    public int m_GoldTreasureBoxNum;
    public int m_ManaPoint;

    public int BronzeTreasureBoxNum => m_BronzeTreasureBoxNum;

    public int SilverTreasureBoxNum => m_SilverTreasureBoxNum;

    public int GoldTreasureBoxNum => m_GoldTreasureBoxNum;

    public int ManaPoint => m_ManaPoint;
}
