namespace Game;

/// <summary>Shows a text of the System sheet, named by its member name.</summary>
public sealed class SystemTextBinder : EnumToTextBase<SystemTextType>
{
    protected override TextSheetType sheet => TextSheetType.System;

    protected override bool IsDefined(string name) => SystemTextTypeExtention.IsDefined(name);

    protected override SystemTextType GetEnumByName(string name) => SystemTextTypeExtention.GetEnumByName(name);
}
