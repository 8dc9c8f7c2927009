namespace Game;

/// <summary>Renames a stored party; the name is trimmed and cut to the limit, and one of only spaces is refused.</summary>
public sealed class PartyNameChangeCommand : UserDataManager.ChangeUserDataCommand
{
    public PartyNameChangeCommand(IPartyData _partyData, string? _partyName)
    {
        partyData = _partyData;
        newPartyName = _partyName?.Trim() ?? "";
    }

    public IPartyData partyData { get; private set; }

    public string newPartyName { get; }

    protected override bool ValidateInternal() => newPartyName.Length > 0 && partyDatas.ContainsKey(checked((int)partyData.id));

    protected override void ExecInternal()
    {
        var stored = partyDatas[checked((int)partyData.id)];
        stored.partyName = newPartyName.WithMaxLength(Core.dataManager.GetGamePreferenceValue(PreferenceKey.PARTY_NAME_CHAR_LIMIT));
        partyData = stored;
    }

    protected override void Notify() => observer.subject.partyData.Notify(partyData);
}
