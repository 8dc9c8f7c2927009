namespace Game;

/// <summary>Shows a text of the Map sheet, named by its member name.</summary>
public sealed class MapTextBinder : EnumToTextBase<MapTextType>
{
    protected override TextSheetType sheet => TextSheetType.Map;

    protected override bool IsDefined(string name) => MapTextTypeExtention.IsDefined(name);

    protected override MapTextType GetEnumByName(string name) => MapTextTypeExtention.GetEnumByName(name);
}
