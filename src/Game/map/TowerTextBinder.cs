namespace Game;

/// <summary>Shows a text of the Tower sheet, named by its member name.</summary>
public sealed class TowerTextBinder : EnumToTextBase<TowerTextType>
{
    protected override TextSheetType sheet => TextSheetType.Tower;

    protected override bool IsDefined(string name) => TowerTextTypeExtention.IsDefined(name);

    protected override TowerTextType GetEnumByName(string name) => TowerTextTypeExtention.GetEnumByName(name);
}
