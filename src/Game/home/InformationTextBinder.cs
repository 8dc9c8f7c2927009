namespace Game;

/// <summary>Shows a text of the Information sheet, named by its member name.</summary>
public sealed class InformationTextBinder : EnumToTextBase<InformationTextType>
{
    protected override TextSheetType sheet => TextSheetType.Information;

    protected override bool IsDefined(string name) => InformationTextTypeExtention.IsDefined(name);

    protected override InformationTextType GetEnumByName(string name) => InformationTextTypeExtention.GetEnumByName(name);
}
