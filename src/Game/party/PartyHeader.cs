namespace Game;

/// <summary>
/// The bar over the formation stage: the party's name to edit, its totals counting to their new values, and back.
/// A header on an editable copy renames the copy (the caller commits it); on a stored party it stores the name at once.
/// </summary>
public sealed class PartyHeader : HeaderBase<PartyHeaderWindow>
{
    public const string TemplateName = "header_party";

    public PartyHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public IPartyData? partyData { get; private set; }

    public PartyData? partyDataEntity { get; private set; }

    public PartyNameChangeCommand? nameChangeCommand { get; private set; }

    /// <summary>The header's window once loaded.</summary>
    public PartyHeaderWindow? headerWindow => headerEntity;

    public void Setup(PartyData _partyData)
    {
        partyData = partyDataEntity = _partyData;
        Show();
    }

    public void Setup(IPartyData _partyData)
    {
        partyData = _partyData;
        partyDataEntity = null;
        Show();
    }

    public override void Reset() => ReloadHeader(TemplateName);

    public override StateResult InitWait() => HeaderLoadWait();

    public override void OnInitExit()
    {
        if (headerEntity is not { } window)
            return;
        window.onPressHeaderClose.Add(OnPressHeaderClose);
        window.onChangePartyName.Add(OnChangedPartyName);
        if (partyData != null)
            window.Setup(partyData);
        window.SetAnimeOpen();
    }

    /// <summary>Renames the header's party: the copy under edit, or the stored party by its command.</summary>
    public void OnChangedPartyName((IPartyData party, string name) _change)
    {
        if (!ReferenceEquals(_change.party, partyData))
            return;
        if (partyDataEntity is { } copy)
        {
            // Kept trimmed: a name of spaces alone would pass as a name.
            copy.m_PartyName = _change.name.Trim();
            return;
        }
        nameChangeCommand = new PartyNameChangeCommand(_change.party, _change.name);
        nameChangeCommand.Exec();
    }

    private void Show()
    {
        if (headerEntity is { } window && partyData != null)
            window.Setup(partyData);
        else
            LoadHeader(TemplateName);
    }
}
