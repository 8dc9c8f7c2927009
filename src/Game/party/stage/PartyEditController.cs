/*
 * Turns presses in the party list into steps of idleState: a handler checks IsEnableAction,
 * prepares what is needed and sets the state, and UpdateIdle carries it out. Selecting and leaving
 * only set a result, which the owner polls. Creating, renaming and deleting prepare a validated
 * command, and Run executes it, rebuilds the cards, raises onChangeParty and returns to Wait.
 * Setup must come before the window has loaded, because OnLoadedWindow builds the first cards from
 * the parties given there.
 */
namespace Game;

/// <summary>
/// The party scene's list: a party to open or the wish to leave, reported once; creating, deleting (asked first,
/// the last story party kept) and renaming run their commands here and rebuild the cards.
/// </summary>
public class PartyEditController : UISelectController<PartyEditScrollListWindow>
{
    public const string AssetName = "party_scroll_list";

    /// <summary>One card's template.</summary>
    public const string ItemName = "party_scroll_list_item";

    /// <summary>
    /// Hides the base class's enum of the same name, so UpdateIdle names the base one in full.
    /// </summary>
    public new enum UIResult
    {
        None = 0,
        SelectParty = 1,
        CloseScene = 2,
    }

    public enum State
    {
        Wait = 0,
        CreateParty = 1,
        SelectParty = 2,
        RemoveParty = 3,
        ChangeName = 4,
        Close = 6,
    }

    private UIResult m_UIResult;
    private ReadOnlyPartyDataDictionary? m_PartyDatas;
    private PartyCreateCommand? partyCreateCommand;
    private PartyRemoveCommand? partyRemoveCommand;
    private PartyNameChangeCommand? partyNameChangeCommand;
    private readonly ManagedResource m_ItemTemplate = new();

    public PartyEditController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The result for the party controller; the first one set is kept.</summary>
    public UIResult result { get => m_UIResult; private set => UIResultLatch.Set(ref m_UIResult, value); }

    public IPartyData? selectPartyData { get; private set; }

    public SubState idleState { get; } = new();

    /// <summary>Raised after a command changed the parties (create, delete, rename).</summary>
    public Signal onChangeParty { get; } = new();

    /// <summary>The common header over the list: the player's points and act, and the way back (also the back key).</summary>
    public DefaultHeader? header { get; private set; }

    public void Setup(ReadOnlyPartyDataDictionary _partyDatas)
    {
        m_PartyDatas = _partyDatas;
        header = DefaultHeader.OpenChild(this, false, CloseScene);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, MapPaths.Party(AssetName));
        m_ItemTemplate.LoadLocalTemplate(this, MapPaths.Party(ItemName));
    }

    public override void OnLoadedWindow(PartyEditScrollListWindow _window)
    {
        _window.Attach(this);
        // The template has to be in place before Setup builds cards from it.
        _window.m_ItemPrefab = m_ItemTemplate.RequireTemplate(MapPaths.Party(ItemName));
        _window.Setup(Parties());
        _window.onPressPartyEdit.Add(SelectParty);
        _window.onPressPartyDelete.Add(RemoveParty);
        _window.onPressPartyCreate.Add(CreateParty);
        _window.onChangePartyName.Add(e => ChangePartyName(e.Party, e.Name));
        _window.Open();
    }

    public override void OnPressBackKey() => CloseScene();

    /// <summary>
    /// Input counts only with the window idle, no step running and no dialog open. The first press
    /// leaves Wait, so a second one before the step ends is refused.
    /// </summary>
    public bool IsEnableAction() => IsUpdateState(UpdateState.Idle) && idleState.IsState((int)State.Wait) && dialog == null;

    public void SelectParty(IPartyData _party)
    {
        if (!IsEnableAction())
            return;
        selectPartyData = _party;
        idleState.SetState((int)State.SelectParty);
    }

    public void CloseScene()
    {
        if (IsEnableAction())
            idleState.SetState((int)State.Close);
    }

    public void CreateParty(PartyCategory _category)
    {
        if (!IsEnableAction())
            return;
        // The same id goes into the record and the name. A command that fails validation is
        // dropped with the state still Wait, so the list goes on taking input.
        var id = PartyDataUtility.GetNewPartyId();
        var command = new PartyCreateCommand(new PartyData { id = id, partyName = PartyDataUtility.CreatePartyName(_category, id), partyType = (int)_category });
        if (!command.Validate())
            return;
        partyCreateCommand = command;
        idleState.SetState((int)State.CreateParty);
    }

    public void RemoveParty(IPartyData _party)
    {
        if (!IsEnableAction())
            return;
        var command = new PartyRemoveCommand(_party);
        if (!command.Validate())
            return;
        // UpdateRemove reads the party's type and name from here.
        selectPartyData = _party;
        partyRemoveCommand = command;
        idleState.SetState((int)State.RemoveParty);
    }

    public void ChangePartyName(IPartyData _party, string _name)
    {
        if (!IsEnableAction())
            return;
        var command = new PartyNameChangeCommand(_party, _name);
        if (!command.Validate())
            return;
        selectPartyData = _party;
        partyNameChangeCommand = command;
        idleState.SetState((int)State.ChangeName);
    }

    /// <summary>The cards built again from the parties as they are now.</summary>
    public void Reset()
    {
        // Before the window has loaded there is nothing to rebuild; OnLoadedWindow reads the
        // parties itself.
        if (window.entity is not { } list)
            return;
        list.Clear();
        list.Setup(Parties());
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((State)idleState.GetState())
        {
            // The state stays here, which keeps IsEnableAction false; setting the result again on
            // later updates changes nothing, as the first is kept.
            case State.SelectParty:
                result = UIResult.SelectParty;
                uiResult = UISelectController<PartyEditScrollListWindow>.UIResult.Select;
                break;
            case State.Close:
                result = UIResult.CloseScene;
                uiResult = UISelectController<PartyEditScrollListWindow>.UIResult.Back;
                break;
            case State.CreateParty:
                Run(partyCreateCommand);
                break;
            case State.ChangeName:
                Run(partyNameChangeCommand);
                break;
            case State.RemoveParty:
                UpdateRemove();
                break;
        }
    }

    // Deleting: the last story party is kept with a message; otherwise the player is asked first.
    private void UpdateRemove()
    {
        // Step 0 opens a dialog and stays at 0 if it was the message, whose confirmation leads
        // Back; step 1 waits for the answer to the question.
        var step = idleState.GetChild();
        if (step.IsState(0))
        {
            if (dialog == null)
            {
                // With one story party the count 1 <= 1 brings the message; with two the question
                // comes. A party of another category is asked about even when it is the last.
                if (selectPartyData?.partyType == (int)PartyCategory.Story && PartyDataUtility.GetPartyNumForCategory(PartyCategory.Story) <= 1)
                {
                    dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(PartyTextType.NeedOneParty));
                    return;
                }
                step.SetState(1);
                dialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo,
                    MiscText.GetText(PartyTextType.RemoveParty).Replace("{0}", selectPartyData?.partyName ?? "", StringComparison.Ordinal));
                return;
            }
            if (dialog.IsSelected())
                Back();
            return;
        }
        if (dialog is not { } question || !question.IsSelected())
            return;
        // Any other answer goes Back and deletes nothing.
        if (question.uiResult is CommonDialogController.UIResult.Yes or CommonDialogController.UIResult.OK)
        {
            // Closed before Run, because Run returns to Wait and a dialog still held would keep
            // input refused.
            CloseDialog();
            Run(partyRemoveCommand);
        }
        else
        {
            Back();
        }
    }

    /// <summary>
    /// Ends both the message and a refused question. Input is taken again only when the dialog is
    /// gone and the state is Wait, so both are reset here.
    /// </summary>
    private void Back()
    {
        CloseDialog();
        selectPartyData = null;
        idleState.SetState((int)State.Wait);
    }

    private void Run(UserDataManager.ChangeUserDataCommand? _command)
    {
        // Exec comes before Reset so that the cards show the changed parties. Clearing all three
        // commands also drops a delete the player refused earlier.
        _command?.Exec();
        partyCreateCommand = null;
        partyRemoveCommand = null;
        partyNameChangeCommand = null;
        Reset();
        onChangeParty.Invoke();
        idleState.SetState((int)State.Wait);
    }

    private void CloseDialog()
    {
        dialog?.Close();
        dialog = null;
    }

    /// <summary>
    /// Makes a new list on each call, so a rebuild sees the parties of that moment; empty before
    /// Setup.
    /// </summary>
    private List<IPartyData> Parties() => m_PartyDatas?.ToList() ?? [];
}
