namespace Game;

/// <summary>One saved party, read-only.</summary>
public interface IPartyData
{
    int partyType { get; }

    long id { get; }

    string partyName { get; }

    int supporterPositionId { get; }

    int GetUnitNum();

    /// <summary>The owned unit of the member entry at <paramref name="_index"/>, or none.</summary>
    IUnitData? GetUnitData(int _index);

    /// <summary>The member at that slot (1 to 12), or none.</summary>
    IPartyUnitData? Find(int _id);
}
