namespace Game;

/// <summary>Shows a text of the Menu sheet, named by its member name.</summary>
public sealed class MenuTextBinder : EnumToTextBase<MenuTextType>
{
    protected override TextSheetType sheet => TextSheetType.Menu;

    protected override bool IsDefined(string name) => MenuTextTypeExtention.IsDefined(name);

    protected override MenuTextType GetEnumByName(string name) => MenuTextTypeExtention.GetEnumByName(name);
}
