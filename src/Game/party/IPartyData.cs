namespace Game;

/// <summary>One saved party, read-only.</summary>
public interface IPartyData
{
    int partyType { get; }

    long id { get; }

    string partyName { get; }

    int supporterPositionId { get; }
}
