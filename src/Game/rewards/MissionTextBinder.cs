namespace Game;

/// <summary>Shows a text of the Mission sheet, named by its member name.</summary>
public sealed class MissionTextBinder : EnumToTextBase<MissionTextType>
{
    protected override TextSheetType sheet => TextSheetType.Mission;

    protected override bool IsDefined(string name) => MissionTextTypeExtention.IsDefined(name);

    protected override MissionTextType GetEnumByName(string name) => MissionTextTypeExtention.GetEnumByName(name);
}
