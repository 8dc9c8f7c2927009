namespace Game;

/// <summary>Items, free coins and mana given as amounts to add.</summary>
public sealed class PresentBoxData : IPresentBoxData
{
    private AddItemData[]? m_AddItemDatas;
    private int[]? m_FreeCoins;
    private int[]? m_PowerupPoints;

    public AddItemData[]? addItemDatas { get => m_AddItemDatas; set => m_AddItemDatas = value; }

    public int[]? freeCoins { get => m_FreeCoins; set => m_FreeCoins = value; }

    public int[]? powerupPoints { get => m_PowerupPoints; set => m_PowerupPoints = value; }
}
