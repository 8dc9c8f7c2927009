namespace Game;

/// <summary>Shows a text of the Gift sheet, named by its member name.</summary>
public sealed class GiftTextBinder : EnumToTextBase<GiftTextType>
{
    protected override TextSheetType sheet => TextSheetType.Gift;

    protected override bool IsDefined(string name) => GiftTextTypeExtention.IsDefined(name);

    protected override GiftTextType GetEnumByName(string name) => GiftTextTypeExtention.GetEnumByName(name);
}
