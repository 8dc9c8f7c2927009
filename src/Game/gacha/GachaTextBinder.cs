namespace Game;

/// <summary>Shows a text of the Gacha sheet, named by its member name.</summary>
public sealed class GachaTextBinder : EnumToTextBase<GachaTextType>
{
    protected override TextSheetType sheet => TextSheetType.Gacha;

    protected override bool IsDefined(string name) => GachaTextTypeExtention.IsDefined(name);

    protected override GachaTextType GetEnumByName(string name) => GachaTextTypeExtention.GetEnumByName(name);
}
