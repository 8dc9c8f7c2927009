namespace Game.Tests.Net.Api;

/// <summary>A party of the party model with members at chosen slots, in the order given.</summary>
internal sealed class Party(long partyId, int type, string name, int supporterPosition, params (int Position, int UnitId)[] members) : IPartyData
{
    public long id => partyId;

    public int partyType => type;

    public string partyName => name;

    public int supporterPositionId => supporterPosition;

    public int GetUnitNum() => members.Length;

    public IUnitData? GetUnitData(int _index) => null;

    public IPartyUnitData? Find(int _id) =>
        members.Where(m => m.Position == _id).Select(m => new PartyUnitData { positionId = m.Position, unitId = m.UnitId }).FirstOrDefault();
}
