namespace Game;

/// <summary>Read view of a row of the Shop text sheet.</summary>
public interface IShopTextData
{
    ShopTextType shopTextType { get; }

    string dispText { get; }
}
