/*
 * Stores the copy under its own id and swaps it into partyData, so Notify publishes the stored
 * party, not the caller's object.
 */
namespace Game;

/// <summary>Adds a copy of a new party while its category is below its limit.</summary>
public sealed class PartyCreateCommand : UserDataManager.ChangeUserDataCommand
{
    public PartyCreateCommand(IPartyData _partyData) => partyData = _partyData;

    public IPartyData partyData { get; private set; }

    protected override bool ValidateInternal()
    {
        var limit = Core.dataManager.GetGamePreferenceValue(partyData.partyType == (int)PartyCategory.Story
            ? PreferenceKey.PARTY_CREATE_LIMIT
            : PreferenceKey.ARENA_PARTY_CREATE_LIMIT);
        // With a limit of 10, nine stored parties of this type pass and ten refuse.
        return partyDatas.Values.Count(p => p.partyType == partyData.partyType) < limit;
    }

    protected override void ExecInternal()
    {
        var stored = new PartyData(partyData);
        stored.partyName = PartyCommandNames.Stored(stored);
        // Add throws on an id already stored, so the party must arrive with a free one.
        partyDatas.Add(stored.id, stored);
        partyData = stored;
    }

    protected override void Notify()
    {
        observer.subject.partyData.Notify(partyData);
        observer.subject.partyDataList.Notify([.. partyDatas.Values]);
    }
}
