namespace Game;

/// <summary>Replaces a stored party by a copy of the edited one, with its default name when it has none.</summary>
public sealed class PartyEditCommand : UserDataManager.ChangeUserDataCommand
{
    public PartyEditCommand(IPartyData _partyData) => partyData = _partyData;

    public IPartyData partyData { get; private set; }

    protected override bool ValidateInternal() => partyDatas.ContainsKey(checked((int)partyData.id));

    protected override void ExecInternal()
    {
        var stored = new PartyData(partyData);
        stored.partyName = PartyCommandNames.Stored(stored);
        partyDatas[stored.id] = stored;
        partyData = stored;
    }

    protected override void Notify() => observer.subject.partyData.Notify(partyData);
}
