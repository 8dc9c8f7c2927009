/*
 * Receives the party list that PartyDataListSubject hands on, such as after a party is created.
 */
namespace Game;

public interface IPartyDataListObserver : IObserver
{
    void Notify(List<IPartyData> _partyDatas);
}
