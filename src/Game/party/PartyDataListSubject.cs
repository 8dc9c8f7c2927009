/*
 * Observers are given the same list instance, so a change by one shows to the others.
 */
namespace Game;

public sealed class PartyDataListSubject : Subject<IPartyDataListObserver>
{
    public void Notify(List<IPartyData> _partyDatas) => NotifyEach(o => o.Notify(_partyDatas));
}
