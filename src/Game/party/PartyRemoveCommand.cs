/*
 * Removes the party by its id, then hands observers a new list of the parties that remain.
 */
namespace Game;

/// <summary>Removes a stored party.</summary>
public sealed class PartyRemoveCommand : UserDataManager.ChangeUserDataCommand
{
    public PartyRemoveCommand(IPartyData _partyData) => partyData = _partyData;

    public IPartyData partyData { get; }

    /// <summary>
    /// An id too large for int throws here and does not wrap round to another party's key.
    /// </summary>
    protected override bool ValidateInternal() => partyDatas.ContainsKey(checked((int)partyData.id));

    protected override void ExecInternal() => partyDatas.Remove(checked((int)partyData.id));

    protected override void Notify() => observer.subject.partyDataList.Notify([.. partyDatas.Values]);
}
