using System.Globalization;

namespace Game;

/// <summary>A bare point amount shown with the icon record of its kind.</summary>
public sealed class PointParam : IItemParam
{
    public PointParam(IItemIconData _data, int _num)
    {
        data = _data ?? throw new ArgumentNullException(nameof(_data));
        amount = string.Format(CultureInfo.InvariantCulture, "x{0}", _num);
    }

    /// <summary>The point kind's icon record, looked up by its type.</summary>
    public PointParam(ItemIconType _type, int _num)
        : this(Lookup(_type), _num)
    {
    }

    public IItemIconData data { get; }

    public string materialPath { get; set; } = "";

    public string atlasPath2 { get; set; } = "";

    public string iconPath2 { get; set; } = "";

    public string amount { get; set; }

    public int grade { get; set; }

    public string name => data.itemName;

    public string description => data.itemDescription;

    public string atlasPath => data.atlasPath;

    public string iconPath => data.iconPath;

    public int rare => 1;

    /// <summary>The icon record of a point kind; a master without it is a key-not-found error.</summary>
    public static IItemIconData Lookup(ItemIconType _type) =>
        Core.dataManager.itemIconDatas is { } table && table.TryGetValue((int)_type, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "アイテムアイコンデータが見つかりません {0}", _type));
}
