namespace Game;

/// <summary>Shows a text of the Party sheet, named by its member name.</summary>
public sealed class PartyTextBinder : EnumToTextBase<PartyTextType>
{
    protected override TextSheetType sheet => TextSheetType.Party;

    protected override bool IsDefined(string name) => PartyTextTypeExtention.IsDefined(name);

    protected override PartyTextType GetEnumByName(string name) => PartyTextTypeExtention.GetEnumByName(name);
}
