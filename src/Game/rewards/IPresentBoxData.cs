namespace Game;

/// <summary>Read-only view of <see cref="PresentBoxData"/>.</summary>
public interface IPresentBoxData
{
    AddItemData[]? addItemDatas { get; }

    int[]? freeCoins { get; }

    int[]? powerupPoints { get; }
}
