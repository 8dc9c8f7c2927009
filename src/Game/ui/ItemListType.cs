namespace Game;

/// <summary>The two tabs of the item list: ordinary items and unit-growth items.</summary>
public enum ItemListType
{
    Item = 0,
    EvoItem = 1,
}
