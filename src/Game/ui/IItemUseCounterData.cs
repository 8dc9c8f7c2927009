namespace Game;

/// <summary>What the item use counter counts from: the entry and an optional most per use.</summary>
public interface IItemUseCounterData
{
    IItemUserData itemUserData { get; }

    int? useLimit { get; }
}
