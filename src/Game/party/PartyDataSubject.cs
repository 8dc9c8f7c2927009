/*
 * Observers get the party passed in by reference, without a copy being made here.
 */
namespace Game;

public sealed class PartyDataSubject : Subject<IPartyDataObserver>
{
    public void Notify(IPartyData _partyData) => NotifyEach(o => o.Notify(_partyData));
}
