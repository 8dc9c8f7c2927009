namespace Game;

/// <summary>Shows a text of the Archive sheet, named by its member name.</summary>
public sealed class ArchiveTextBinder : EnumToTextBase<ArchiveTextType>
{
    protected override TextSheetType sheet => TextSheetType.Archive;

    protected override bool IsDefined(string name) => ArchiveTextTypeExtention.IsDefined(name);

    protected override ArchiveTextType GetEnumByName(string name) => ArchiveTextTypeExtention.GetEnumByName(name);
}
