namespace Game;

/// <summary>The device-only part of the player's state, read-only.</summary>
public interface IUserClientData
{
    int partyId { get; }

    int pvpPartyId { get; }

    IPartyData[] partyDataList { get; }
}
