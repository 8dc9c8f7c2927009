namespace Game;

/// <summary>One card of the party list: a party, or the blank card that makes a new one.</summary>
public sealed class PartyEditData
{
    public PartyEditData() => blank = true;

    public PartyEditData(IPartyData _entity) => entity = _entity;

    public IPartyData? entity { get; }

    public bool blank { get; }
}
