/*
 * Drives the scene through its states: SetupWait loads the stage prefab, PartyEdit shows the list
 * and waits for its result, PositionEdit runs the editor on a copy and returns to the list, and
 * EndWait has no handler, so nothing more happens there. Each window is created on entry to its
 * state and closed on leaving it. selectParty carries the choice from the list to the editor, and
 * isChangeParty gathers changes from both until SavePartyData writes them.
 */
namespace Game;

/// <summary>
/// The party scene's flow: the list of parties, then for an opened party the stage with the position editor;
/// closing the editor commits the edited copy. The device store is written once, when the scene ends or the
/// game quits, and only after a change.
/// </summary>
public class PartyController : ChildBehaviour
{
    public const string StagePath = "Party/Prefabs/party_root";

    public enum State
    {
        SetupWait = 0,
        PartyEdit = 1,
        PositionEdit = 2,
        EndWait = 3,
    }

    public const string BgPath = "PartyEdit";
    public const string BgPath4x3 = "PartyEdit4x3";
    private readonly string m_BgPath;
    private readonly string m_BgPath4x3;
    private ManagedPrefab<PartyEdit>? m_PartyEditPrefab;

    /// <summary>The template path of a stage scenery name.</summary>
    public static string SceneryPath(string _bgPath) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "Battle/Stage/Prefabs/{0}", _bgPath);

    public PartyController(IBehaviour _parent)
        : base(_parent, null)
    {
        m_BgPath = BgPath;
        m_BgPath4x3 = BgPath4x3;
        state.SetState((int)State.SetupWait);
    }

    public ManagedPrefab<PartyEdit> partyEditPrefab => m_PartyEditPrefab ??= new ManagedPrefab<PartyEdit>(this) { localResoruce = true };

    /// <summary>
    /// Reads the field and not the property, so asking for the stage never creates the loader.
    /// </summary>
    public PartyEdit? partyEdit => m_PartyEditPrefab?.entity;

    public PartyEditController? partyEditController { get; private set; }

    public PositionEditController? positionEditController { get; private set; }

    public ReadOnlyUnitDataDictionary? unitDatas { get; private set; }

    public ReadOnlyPartyDataDictionary? partyDatas { get; private set; }

    public IPartyData? selectParty { get; private set; }

    public bool isChangeParty { get; private set; }

    /// <summary>
    /// Lives on the stage, which edits it in place. Without a stage the getter gives null and the
    /// setter drops the value.
    /// </summary>
    public PartyData? currentParty
    {
        get => partyEdit?.currentParty;
        set
        {
            if (partyEdit != null)
                partyEdit.currentParty = value;
        }
    }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.SetupWait:
                UpdateSetupWait();
                break;
            case State.PartyEdit:
                UpdatePartyEdit();
                break;
            case State.PositionEdit:
                UpdatePositionEdit();
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        SavePartyData();
        base.BehaviourOnDestroy();
    }

    public override void BehaviourOnApplicationQuit()
    {
        SavePartyData();
        base.BehaviourOnApplicationQuit();
    }

    /// <summary>Commits the edited copy and marks the parties changed.</summary>
    public void ApplyCurrentParty()
    {
        if (currentParty == null)
            return;
        new PartyEditCommand(currentParty).Exec();
        isChangeParty = true;
    }

    /// <summary>Writes the device store after a change; nothing otherwise.</summary>
    public void SavePartyData()
    {
        if (!isChangeParty)
            return;
        Core.userDataManager.SaveClient();
        // Cleared after the write, so a quit followed by destruction saves once, and a write that
        // throws leaves the change marked.
        isChangeParty = false;
    }

    private void UpdateSetupWait()
    {
        if (state.IsOnEnter())
        {
            unitDatas = Core.userDataManager.readonlyUnitDatas;
            partyDatas = Core.userDataManager.readonlyPartyDatas;
            partyEditPrefab.LoadAsync(this, StagePath);
        }
        if (!partyEditPrefab.IsLoadingDone())
            return;
        if (partyEdit is not { } stage)
            throw new InvalidOperationException($"'{StagePath}' has no party stage.");
        // No party yet: OpenPositionEdit sets it once one is chosen.
        stage.Setup(null, ScreenUtility.Is4x3() ? m_BgPath4x3 : m_BgPath);
        state.SetState((int)State.PartyEdit, true);
    }

    private void UpdatePartyEdit()
    {
        if (state.IsOnEnter())
        {
            partyEditController = (PartyEditController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PartyEditWindow);
            // The list runs its own commands, so the change has to be reported here for the store
            // to be written at the end.
            partyEditController.onChangeParty.Add(() => isChangeParty = true);
            if (partyDatas != null)
                partyEditController.Setup(partyDatas);
        }
        if (partyEditController is not { } list)
            return;
        switch (list.result)
        {
            case PartyEditController.UIResult.CloseScene:
                // A missing entry gives -1 and leads home; another number is cast to the target
                // scene.
                var scene = Core.cacheManager.GetIntOnce(CacheKey.FormationOverScene, -1);
                Core.sequenceManager.ExecChangeScene(scene == -1 ? SceneChangeLocater.TargetScene.Home : (SceneChangeLocater.TargetScene)scene, new SceneChangeRequest());
                state.SetState((int)State.EndWait);
                CloseList();
                break;
            case PartyEditController.UIResult.SelectParty:
                // Taken before CloseList, which drops the controller holding it.
                selectParty = list.selectPartyData;
                state.SetState((int)State.PositionEdit, true);
                CloseList();
                break;
        }
    }

    private void UpdatePositionEdit()
    {
        if (state.IsOnEnter())
            OpenPositionEdit();
        // Also covers an opening that failed: without an editor nothing is committed.
        if (positionEditController is not { } editor || !editor.IsSelected())
            return;
        state.SetState((int)State.PartyEdit, true);
        // Commits on closing whether or not something was edited, and so marks a change each time.
        // Clearing the stage afterwards leaves the party's members alone.
        ApplyCurrentParty();
        partyEdit?.RemovePartyCharacterAll();
        editor.Close();
        positionEditController = null;
    }

    // A fresh copy of the chosen party on the stage, its owned members on their anchors; no supporter here.
    private void OpenPositionEdit()
    {
        // The choice is looked up again by id to get the stored record; if that or the stage is
        // missing, the scene goes back to the list.
        if (partyEdit is not { } stage || selectParty == null || partyDatas == null || !partyDatas.TryGetValue((int)selectParty.id, out var stored) || stored == null)
        {
            state.SetState((int)State.PartyEdit, true);
            return;
        }
        var copy = Core.userDataManager.DuplicatePartyData(stored);
        // Set before the editor opens because the stage's add, move and remove do nothing while
        // its party is null.
        currentParty = copy;
        positionEditController = (PositionEditController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.PositionEditWindow);
        // partyInput exists by now, as SetupWait called the stage's Setup, which makes it.
        positionEditController.Setup(stage, unitDatas, stage.partyInput!, copy, null);
        stage.SetupParty(copy, null);
        TutorialManager.Send(TutorialCommand.ClickEditButton2, this);
    }

    private void CloseList()
    {
        partyEditController?.Close();
        partyEditController = null;
    }
}
