/*
 * Maps ShopItemType values to names through a table built once from the enum, and names back to
 * values through Enum.Parse.
 */
namespace Game;

/// <summary>The name table of <see cref="ShopItemType"/>.</summary>
public static class ShopItemTypeExtention
{
    public const int ShopItemTypeNum = 5;

    private static readonly Dictionary<ShopItemType, string> s_names = Enum.GetValues<ShopItemType>().ToDictionary(v => v, v => v.ToString());

    public static string GetName(ShopItemType _type) =>
        s_names.TryGetValue(_type, out var name) ? name : throw new ArgumentException($"ShopItemTypeに{(int)_type}は定義されていません", nameof(_type));

    public static bool IsDefined(string _name) => Enum.IsDefined(typeof(ShopItemType), _name);

    /// <summary>
    /// Case matters and an unknown name throws, but digits parse too: "3" gives NumLimit.
    /// </summary>
    public static ShopItemType GetEnumByName(string _name) => Enum.Parse<ShopItemType>(_name);
}
