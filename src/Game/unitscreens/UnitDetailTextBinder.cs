namespace Game;

/// <summary>Shows a text of the UnitDetail sheet, named by its member name.</summary>
public sealed class UnitDetailTextBinder : EnumToTextBase<UnitDetailTextType>
{
    protected override TextSheetType sheet => TextSheetType.UnitDetail;

    protected override bool IsDefined(string name) => UnitDetailTextTypeExtention.IsDefined(name);

    protected override UnitDetailTextType GetEnumByName(string name) => UnitDetailTextTypeExtention.GetEnumByName(name);
}
