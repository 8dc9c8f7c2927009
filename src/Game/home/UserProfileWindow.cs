/*
 * Fills the profile's labels once in Setup and runs the name and comment changes in OnUIUpdate.
 * The end of an edit moves the window from Idle to a change state, whose child state first sends
 * the text and then, if it was refused, shows the error dialog. A success callback stores the text
 * in the player's data and returns to Idle; after a refusal the input is reset once the dialog is
 * done. Both kinds of change share this path, with a bool telling name from comment.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The profile window: name and comment inputs that send their text when an edit ends (a refused text
/// shows why and goes back to the stored one), the id with its copy button, level, support unit,
/// strength, unit and gem counts and the arena summary.
/// </summary>
public class UserProfileWindow : UIWindow
{
    public const string NameTooLong = "文字数オーバーです";
    public const string NameEmpty = "名前を入力してください";

    public enum WindowState
    {
        Idle = 0,
        NameChangeConnection = 1,
        CommentChangeConnection = 2,
    }

    /// <summary>
    /// Child state of a running change: Connection sends and waits for the answer, Error shows the
    /// message.
    /// </summary>
    public enum ConnectionState
    {
        Connection = 0,
        Error = 1,
    }

    public TextInput? m_UserNameInput;
    public UnitIcon? m_UnitIcon;
    public Label? m_UserLevelText;
    public Label? m_UserIdText;
    public TextInput? m_UserCommentInput;
    public Label? m_StrengthText;
    public Label? m_UnitNum;
    public Label? m_MagicGemNum;
    public Label? m_TotalWinText;
    public Label? m_BestRankText;
    public Label? m_TotalBattleCountText;
    public ButtonEx? m_CopyIdButton;
    public ButtonEx? m_CancelButton;

    private CommonDialogController? m_CommonDialogController;
    /// <summary>
    /// Set by OnUIUpdate; until the first update it is null, so finished edits start no change and
    /// windowState reads as Idle.
    /// </summary>
    private SubState? m_State;

    public IUserData? userData { get; private set; }

    public IUnitData? unitData { get; private set; }

    public TextInput? userNameInput => m_UserNameInput;

    public TextInput? userCommentInput => m_UserCommentInput;

    /// <summary>The message of the next error dialog.</summary>
    public string errorText { get; set; } = "";

    /// <summary>The error dialog while it is open.</summary>
    public CommonDialogController? errorDialog => m_CommonDialogController;

    public WindowState windowState => (WindowState)(m_State?.GetState() ?? 0);

    public void Setup(IBehaviour _parent, IUnitData? _unitData, IUserData _userData, IProfileArenaData _profileArenaData)
    {
        // Both checks come before Attach and Open, so a missing argument throws before the window
        // is shown.
        ArgumentNullException.ThrowIfNull(_userData);
        ArgumentNullException.ThrowIfNull(_profileArenaData);
        Attach(_parent);
        Open();
        unitData = _unitData;
        userData = _userData;
        if (m_UserNameInput != null)
            m_UserNameInput.Text = _userData.userName ?? "";
        if (m_UnitIcon != null)
        {
            if (_unitData != null)
                m_UnitIcon.Setup(this, _unitData, false);
            else
                m_UnitIcon.SetupBlank(this);
        }
        m_UserIdText.SetNumber(_userData.userId);
        m_UserLevelText.SetNumber(_userData.countryLevel);
        if (m_UserCommentInput != null)
            m_UserCommentInput.Text = _userData.comment ?? "";
        var user = Core.userDataManager;
        var party = user.GetCurrentParty(PartyCategory.Story);
        // The strength is the power of the current Story party, or 0 when there is none.
        m_StrengthText.SetNumber(party == null ? 0 : PartyDataUtility.CreatePartyStatusData(party).power);
        // Units owned, then units in the master table, such as "12 / 300"; a list that is not
        // there counts as 0.
        m_UnitNum.SetText(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", user.readonlyUnitDatas?.Count ?? 0, Core.dataManager.unitMDatas?.Count ?? 0));
        m_MagicGemNum.SetNumber(user.readonlyMagicGemDatas?.Count ?? 0);
        m_TotalWinText.SetNumber(_profileArenaData.totalWinCount);
        m_BestRankText.SetNumber(_profileArenaData.bestRank);
        m_TotalBattleCountText.SetNumber(_profileArenaData.totalBattleCount);
    }

    /// <summary>
    /// Goes through the handler the controller registered under this number, which sets its result
    /// to Cancel.
    /// </summary>
    public void OnPressCancel() => ButtonEventInvoke((int)UserProfileController.UIResult.Cancel);

    public void OnPressUserNameChange()
    {
    }

    public void OnPressCommentSetting()
    {
    }

    /// <summary>Puts the player's member id, in decimal, on the clipboard.</summary>
    public void OnPressCopyIdToClipBord()
    {
        if (userData != null)
            Clipboard().SetText(userData.userId.ToString(CultureInfo.InvariantCulture));
    }

    public void OnChangedUserName() => StartChange(WindowState.NameChangeConnection);

    public void OnChangedComment() => StartChange(WindowState.CommentChangeConnection);

    public override void OnUIUpdate(SubState subState)
    {
        m_State = subState;
        switch ((WindowState)subState.GetState())
        {
            case WindowState.NameChangeConnection:
                UpdateChange(subState, true);
                break;
            case WindowState.CommentChangeConnection:
                UpdateChange(subState, false);
                break;
        }
    }

    public override void OnClose()
    {
        // Turned off before the base class does its closing.
        SetInteractableCanvasGroup(false);
        base.OnClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The handlers ignore the signal's argument, as Send reads the text from the input itself.
        m_UserNameInput?.EditEnded.Add(_ => OnChangedUserName());
        m_UserCommentInput?.EditEnded.Add(_ => OnChangedComment());
        m_CopyIdButton?.OnPress.Bind(OnPressCopyIdToClipBord);
        m_CancelButton?.OnPress.Bind(OnPressCancel);
    }

    // Edits that end while a change is on its way are ignored.
    private void StartChange(WindowState change)
    {
        if (m_State?.IsState((int)WindowState.Idle) == true)
            m_State.SetState((int)change, true);
    }

    private void UpdateChange(SubState sub, bool name)
    {
        var child = sub.GetChild();
        if (child.IsState((int)ConnectionState.Connection))
        {
            // Sends on the first update of this step only, so one edit makes one request; later
            // updates wait until a callback changes the state.
            if (child.IsOnEnter())
                Send(sub, child, name);
            return;
        }
        // Called on each update until the dialog step reports that it is done; the message is read
        // from errorText at the moment the dialog opens.
        if (!CommonDialogController.ShowOnStep(child.GetChild(), ref m_CommonDialogController, () => CommonDialogController.Open(UIWindowType.CommonDialogOk, errorText)))
            return;
        // A refused text goes back to the stored one.
        var stored = Core.userDataManager.userData;
        var input = name ? m_UserNameInput : m_UserCommentInput;
        if (input != null)
            input.Text = (name ? stored.userName : stored.comment) ?? "";
        sub.SetState((int)WindowState.Idle, true);
    }

    private void Send(SubState sub, SubState child, bool name)
    {
        // A missing input counts as empty text, which is refused for a name but sent for a
        // comment.
        var text = (name ? m_UserNameInput : m_UserCommentInput)?.Text ?? "";
        // Only names are checked before sending; a comment goes out at whatever length it has,
        // even empty.
        if (name)
        {
            // The limit counts UTF-16 code units, as the server does.
            if (text.Length > Core.dataManager.GetGamePreferenceValue(PreferenceKey.PROFILE_NAME_LIMIT))
            {
                // With a limit of 10, a name of 10 units passes and one of 11 is refused; a
                // character outside the basic plane, such as most emoji, takes two units.
                Refuse(child, NameTooLong);
                return;
            }
            if (text.Length == 0)
            {
                Refuse(child, NameEmpty);
                return;
            }
        }
        var parameter = new Parameter(name ? new HomeProfileChangeName { changeName = text } : new HomeProfileChangeComment { changeComment = text });
        // The player's data changes only after the server reports success. The captured text is
        // stored, not the input's current one, so the record matches what was sent.
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) =>
        {
            if (name)
                new UserNameChangeCommand(text).Exec();
            else
                new UserCommentChangeCommand(text).Exec();
            sub.SetState((int)WindowState.Idle);
        });
        // A refusal by the server takes the same path as a local one: message, dialog, then the
        // stored text again.
        parameter.SetCallbackResult(ResponseStatus.ERROR_CHANGE_PROFILE, (_, _) => Refuse(child, MiscText.GetText(UserProfileTextType.ChangeProfileError)));
        // Sent last, when both callbacks are in place.
        Core.httpManager.WWW(name ? HomeConnectionUri.HomeProfileChangeNameUri : HomeConnectionUri.HomeProfileChangeCommentUri, parameter, true, true);
    }

    private void Refuse(SubState child, string text)
    {
        // Set before the state changes, because the Error step opens its dialog with this text.
        errorText = text;
        child.SetState((int)ConnectionState.Error, true);
    }

    // The world's clipboard, or one of this process for a host without one.
    private IClipboard Clipboard()
    {
        if (!World.Services.TryGet<IClipboard>(out var clipboard))
        {
            clipboard = new MemoryClipboard();
            // Registered as a service so that the next copy finds this same clipboard instead of
            // making another.
            World.Services.Set(clipboard);
        }
        return clipboard;
    }
}
