/*
 * Receives the one party that PartyDataSubject hands on after a create or edit command.
 */
namespace Game;

public interface IPartyDataObserver : IObserver
{
    void Notify(IPartyData _partyData);
}
