namespace Game;

/// <summary>Shows a text of the TavrinId sheet, named by its member name.</summary>
public sealed class TavrinIdTextBinder : EnumToTextBase<TavrinIdTextType>
{
    protected override TextSheetType sheet => TextSheetType.TavrinId;

    protected override bool IsDefined(string name) => TavrinIdTextTypeExtention.IsDefined(name);

    protected override TavrinIdTextType GetEnumByName(string name) => TavrinIdTextTypeExtention.GetEnumByName(name);
}
