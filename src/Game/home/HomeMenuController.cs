/*
 * Drives the home menu as a state machine whose states are the menu's entries. OnUpdateState runs
 * the current state: Idle shows the menu window and polls its result, a press moves to the state
 * of the same number, and that state opens its own screen and goes back to Idle when the screen
 * has gone. The window fields are shared by the states, which works because one entry runs at a
 * time and Enter refuses to start another unless the state is Idle. Archive and a confirmed return
 * to the title leave by a scene change, and Close ends the flow by setting m_IsPressClose.
 */
namespace Game;

/// <summary>
/// The home menu flow: the menu window, and the entry chosen in it (items, archive, settings, help pages,
/// the ID-service link, terms, privacy policy, back to the title), after which the menu shows
/// again. Closed, it reports so once its window has gone.
/// </summary>
public partial class HomeMenuController : ChildBehaviour
{
    public const string ForumSetting = "Links:Forum";

    /// <summary>
    /// The numbers must stay equal to those of HomeMenuWindowController.UIResult, because
    /// UpdateIdle casts one to the other. For example, a press on help gives UIResult.Help, 4,
    /// which becomes CtrlState.Help, 4.
    /// </summary>
    public enum CtrlState
    {
        Idle = 0,
        Item = 1,
        Archive = 2,
        Setting = 3,
        Help = 4,
        Assumption = 5,
        Agreement = 6,
        Policy = 7,
        BackToTitle = 8,
        Close = 9,
    }

    /// <summary>
    /// The pages of the help walk, kept in the child of the Help state. UpdateHelp sets no first
    /// page, so it relies on that child starting at 0, which is Group.
    /// </summary>
    public enum HelpState
    {
        Group = 0,
        Category = 1,
        Detail = 2,
    }

    private HomeMenuWindowController? m_HomeMenuWindowController;
    /// <summary>
    /// The window of the Item or the Setting state; WaitScreen watches it.
    /// </summary>
    private UIWindowController? m_Screen;
    /// <summary>
    /// Shared by the help text, the terms, the policy and the question before the title.
    /// </summary>
    private CommonDialogController? m_CommonDialogController;
    private TavrinIdLinkController? m_TavrinLinkController;
    private HelpGroupController? m_HelpGroupController;
    private HelpCategoryController? m_HelpCategoryController;
    private int m_SelectHelpGroupId;
    private int m_SelectHelpCategoryId;
    /// <summary>
    /// True when the last help list ended with a choice, false when it was closed.
    /// </summary>
    private bool m_IsHelpNext;
    /// <summary>
    /// The player's answer to the title question, kept while the dialog closes.
    /// </summary>
    private bool m_IsGoTitle;

    public HomeMenuController(IBehaviour _parent)
        : base(_parent, null)
    {
        // Starting in Idle makes the first update open the menu window.
        state.SetState((int)CtrlState.Idle, true);
    }

    /// <summary>Set once the player closed the menu and its window has gone.</summary>
    public bool m_IsPressClose { get; private set; }

    public CtrlState ctrlState => (CtrlState)state.GetState();

    public HomeMenuWindowController? menuWindow => m_HomeMenuWindowController;

    /// <summary>The screen of the running entry (a list, the settings, a dialog), while it is open.</summary>
    public UIWindowController? openScreen => m_Screen ?? m_HelpGroupController ?? m_HelpCategoryController ?? (UIWindowController?)m_TavrinLinkController ?? m_CommonDialogController;

    public TavrinIdLinkController? tavrinLinkController => m_TavrinLinkController;

    public override void OnUpdateState()
    {
        // Once the menu has ended, no state runs any more, so no window is opened again.
        if (m_IsPressClose)
            return;
        switch ((CtrlState)state.GetState())
        {
            case CtrlState.Idle:
                UpdateIdle();
                break;
            case CtrlState.Item:
                if (state.IsOnEnter())
                {
                    var items = (ItemListController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ItemList);
                    // A user without item data gets an empty list.
                    items.Setup(Core.userDataManager.GetItemDatas()?.ToList() ?? []);
                    m_Screen = items;
                }
                WaitScreen();
                break;
            case CtrlState.Archive:
                // Requested on entry only, so that later updates do not ask for the scene change
                // again. This state has no step back to Idle.
                if (state.IsOnEnter())
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Archive, new SceneChangeRequest());
                break;
            case CtrlState.Setting:
                if (state.IsOnEnter())
                    m_Screen = Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeSetting);
                WaitScreen();
                break;
            case CtrlState.Help:
                UpdateHelp();
                break;
            case CtrlState.Assumption:
                UpdateAssumption();
                break;
            case CtrlState.Agreement:
                UpdateLongText(MenuTextType.AgreementTitle, MenuTextType.Agreement);
                break;
            case CtrlState.Policy:
                UpdateLongText(MenuTextType.PolicyTitle, MenuTextType.Policy);
                break;
            case CtrlState.BackToTitle:
                UpdateBackToTitle();
                break;
            case CtrlState.Close:
                // When the player closed the menu, its window has already closed itself, and the
                // controller's OnClose leaves such a window alone. The end is reported only after
                // TakeGone confirms that the controller has gone.
                if (state.IsOnEnter())
                    m_HomeMenuWindowController?.Close();
                if (UIWindowController.TakeGone(ref m_HomeMenuWindowController))
                    m_IsPressClose = true;
                break;
        }
    }

    /// <summary>
    /// Closes whatever is open in any state, since the flow may be ended in the middle of an entry;
    /// fields that are null are skipped.
    /// </summary>
    public override void Kill()
    {
        m_HomeMenuWindowController?.Close();
        m_Screen?.Close();
        m_CommonDialogController?.Close();
        m_TavrinLinkController?.Close();
        m_HelpGroupController?.Close();
        m_HelpCategoryController?.Close();
        base.Kill();
    }

    /// <summary>After a merge the account is loaded afresh from the title.</summary>
    public void OnCompleteTavrinIdMarge() =>
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());

    /// <summary>Opens the community forum, whose address is a setting.</summary>
    public void OnPressForum()
    {
        // The address is looked up at each press. Without the settings service or the key, only a
        // warning is logged and the menu stays as it is.
        var world = Core.main.World;
        if (world.Services.TryGet<GameSettings>(out var settings) && settings.Has(ForumSetting))
            Browser.Open(settings.GetString(ForumSetting));
        else
            world.Log.Warning($"No forum address is set ({ForumSetting}).");
    }

    /// <summary>
    /// Public because it is handed to the account link window as its end callback; it does the same
    /// as BackToIdle.
    /// </summary>
    public void OnTavrinIdWindowEnd() => state.SetState((int)CtrlState.Idle, true);

    private void BackToIdle() => state.SetState((int)CtrlState.Idle, true);

    private void UpdateIdle()
    {
        // Each return to Idle makes a new window, since the previous one was closed when its entry
        // started.
        if (state.IsOnEnter() || m_HomeMenuWindowController == null)
        {
            m_HomeMenuWindowController = (HomeMenuWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeMenu);
            // The handlers are added before Setup, which starts loading the window. They belong to
            // this new controller, so returning to the menu does not add them twice. Contact and
            // forum act here and leave the result at None.
            m_HomeMenuWindowController.onPressContact.Add(Mailer.SendMail);
            m_HomeMenuWindowController.onPressForum.Add(OnPressForum);
            m_HomeMenuWindowController.Setup();
        }
        var press = m_HomeMenuWindowController.uiResult;
        if (press == HomeMenuWindowController.UIResult.None)
            return;
        // The result is cleared once taken, so that one press starts one entry.
        m_HomeMenuWindowController.ResetUIResult();
        Enter((CtrlState)press);
        // A closed menu window is already closing; the Close state waits for it to go.
        if (press != HomeMenuWindowController.UIResult.Close)
        {
            // Dropping the reference also means that a Close result set later by this closing
            // window is not read as a new press.
            m_HomeMenuWindowController.Close();
            m_HomeMenuWindowController = null;
        }
    }

    /// <summary>
    /// This and the methods below start an entry directly, without a result from the menu window.
    /// They do nothing while another entry runs.
    /// </summary>
    public void OnPressItem() => Enter(CtrlState.Item);

    public void OnPressArchive() => Enter(CtrlState.Archive);

    public void OnPressSetting() => Enter(CtrlState.Setting);

    public void OnPressHelp() => Enter(CtrlState.Help);

    /// <summary>
    /// Taking over an account and the Assumption state are the same entry, the account link.
    /// </summary>
    public void OnPressTakeOver() => Enter(CtrlState.Assumption);

    public void OnPressAgreement() => Enter(CtrlState.Agreement);

    public void OnPressPolicy() => Enter(CtrlState.Policy);

    public void OnPressBackToTitle() => Enter(CtrlState.BackToTitle);

    // An entry starts only from the menu itself.
    private void Enter(CtrlState entry)
    {
        if (state.IsState((int)CtrlState.Idle))
            state.SetState((int)entry, true);
    }

    /// <summary>
    /// Used by the states that only show one window: the menu comes back when that window has gone,
    /// whatever was done in it.
    /// </summary>
    private void WaitScreen()
    {
        if (UIWindowController.TakeGone(ref m_Screen))
            BackToIdle();
    }
}
