namespace Game;

/// <summary>Shows a text of the Home sheet, named by its member name.</summary>
public sealed class HomeTextBinder : EnumToTextBase<HomeTextType>
{
    protected override TextSheetType sheet => TextSheetType.Home;

    protected override bool IsDefined(string name) => HomeTextTypeExtention.IsDefined(name);

    protected override HomeTextType GetEnumByName(string name) => HomeTextTypeExtention.GetEnumByName(name);
}
