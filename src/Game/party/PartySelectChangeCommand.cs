/*
 * Writes the party's id to the PVP or the Story field of userClientData, chosen by its type, once
 * the id is known to be stored.
 */
namespace Game;

/// <summary>Makes a stored party the current one of its category.</summary>
public sealed class PartySelectChangeCommand : UserDataManager.ChangeUserDataCommand
{
    public PartySelectChangeCommand(IPartyData _partyData) => partyData = _partyData;

    public IPartyData partyData { get; }

    protected override bool ValidateInternal() => partyDatas.ContainsKey(checked((int)partyData.id));

    protected override void ExecInternal()
    {
        // Any other type matches no case and leaves both ids unchanged.
        switch ((PartyCategory)partyData.partyType)
        {
            case PartyCategory.PVP:
                userClientData.pvpPartyId = checked((int)partyData.id);
                break;
            case PartyCategory.Story:
                userClientData.partyId = checked((int)partyData.id);
                break;
        }
    }

    /// <summary>
    /// No observer is told, so the new choice is seen only by reading userClientData.
    /// </summary>
    protected override void Notify()
    {
    }
}
