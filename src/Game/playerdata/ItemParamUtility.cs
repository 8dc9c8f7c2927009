namespace Game;

/// <summary>The treasure box that stands for a dropped reward in battle and in reward lists.</summary>
public static class ItemParamUtility
{
    /// <summary>The box looks, by the reward's rarity.</summary>
    public enum BoxType
    {
        Bronze = 0,
        Silver = 1,
        Gold = 2,
    }

    /// <summary>Every box is on the common atlas.</summary>
    public static string GetTreatureBoxAtlasPath(IItemParam _param) => UIAssetPath.CommonAtlasPath;

    public static string GetTreatureBoxImagePath(IItemParam _param) => GetTreatureBoxType(_param) switch
    {
        BoxType.Bronze => "box_bronze",
        BoxType.Silver => "box_silver",
        _ => "box_gold",
    };

    /// <summary>Rarity 0 to 2 is bronze, 3 and 4 silver, anything else gold.</summary>
    public static BoxType GetTreatureBoxType(IItemParam _param)
    {
        ArgumentNullException.ThrowIfNull(_param);
        return _param.rare switch
        {
            >= 0 and <= 2 => BoxType.Bronze,
            3 or 4 => BoxType.Silver,
            _ => BoxType.Gold,
        };
    }

    /// <summary>The rarity a box counts as.</summary>
    public static int GetRarity(BoxType _type) => _type switch
    {
        BoxType.Bronze => 0,
        BoxType.Silver => 4,
        _ => 5,
    };
}
