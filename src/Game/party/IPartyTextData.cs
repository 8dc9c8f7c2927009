namespace Game;

/// <summary>Read view of a row of the Party text sheet.</summary>
public interface IPartyTextData
{
    PartyTextType partyTextType { get; }

    string dispText { get; }
}
