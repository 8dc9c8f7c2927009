/*
 * Holds the offers in one array that is null until set, so a reader must allow for null.
 */
namespace Game;

/// <summary>The medal exchange offers.</summary>
public sealed class ArenaExchangeDataResponse
{
    private ArenaExchangeItemData[]? m_ArenaExchangeItemDatas;

    public ArenaExchangeItemData[]? arenaExchangeItemDatas { get => m_ArenaExchangeItemDatas; set => m_ArenaExchangeItemDatas = value; }
}
