namespace Game;

/// <summary>Shows a text of the Arena sheet, named by its member name.</summary>
public sealed class ArenaTextBinder : EnumToTextBase<ArenaTextType>
{
    protected override TextSheetType sheet => TextSheetType.Arena;

    protected override bool IsDefined(string name) => ArenaTextTypeExtention.IsDefined(name);

    protected override ArenaTextType GetEnumByName(string name) => ArenaTextTypeExtention.GetEnumByName(name);
}
