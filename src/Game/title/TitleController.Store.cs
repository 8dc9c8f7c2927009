namespace Game;

// Before the login: a device store that cannot be saved or is a newer version's, or an account the device could not
// open, is told of, and the title goes on only as the player chooses.
public partial class TitleController
{
    // Child steps of the login state beside its own (0 the login, 1 its error window, 2 the reload).
    private const int StoreNoticeStep = 3;
    private const int StartAnewStep = 4;

    private StoreNoticeController? _storeNotice;
    private StoreNotice? _notice;
    private CommonDialogController? _startAnewDialog;

    // The player chose to take the lost account over: the take-over opens once the tap screen's menu stands.
    private bool _takeOverAsked;

    /// <summary>The notice of the device's data on screen, or none.</summary>
    public StoreNoticeController? storeNoticeController => _storeNotice;

    // Opened here, not on the step's entry: a notice shown again comes from the same step, which would not enter anew.
    private void ShowStoreNotice(SubState child, StoreNotice notice)
    {
        _notice = notice;
        _storeNotice = Core.uiWindowManager.CreateWindowInstance((parent, place) => new StoreNoticeController(parent, place));
        _storeNotice.Setup(notice);
        child.SetState(StoreNoticeStep, true);
        GameWorld.Log.Warning($"The title shows \"{notice.title}\" instead of logging in.");
    }

    // The login state's own step, from where it was left for the notice (its entry has passed).
    private void GoOnToLogin(SubState child)
    {
        child.SetState(0, true);
        BeginLogin();
    }

    private void UpdateStoreNotice(SubState child)
    {
        if (!UISelectController<StoreNoticeWindow>.TakeSelected(ref _storeNotice, out var taken))
            return;
        switch (taken.choice)
        {
            case StoreNotice.Choice.Retry:
                if (PlayerPrefsController.Store.Reopen())
                    GoOnToLogin(child);
                else
                    ShowStoreNotice(child, StoreNotice.Current(retried: true) ?? _notice!);
                break;
            case StoreNotice.Choice.TakeOver:
                PlayerPrefsController.ForgetLostIdentity();
                _takeOverAsked = true;
                GoOnToLogin(child);
                break;
            case StoreNotice.Choice.StartAnew:
                child.SetState(StartAnewStep, true);
                break;
            default:
                child.SetState(2);
                GameWorld.RequestQuit();
                break;
        }
    }

    private void UpdateStartAnew(SubState child)
    {
        if (child.IsOnEnter())
        {
            _startAnewDialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, new CommonDialogWindowData
            {
                mainText = StoreNotice.StartAnewQuestion,
                decideText = MiscText.GetText(EnumToTextType.Yes),
                cancelText = MiscText.GetText(EnumToTextType.No),
            });
        }
        if (_startAnewDialog?.IsSelected() != true)
            return;
        var yes = _startAnewDialog.uiResult is CommonDialogController.UIResult.Yes or CommonDialogController.UIResult.OK;
        _startAnewDialog.Close();
        _startAnewDialog = null;
        if (yes)
        {
            PlayerPrefsController.ForgetLostIdentity();
            GoOnToLogin(child);
        }
        else
        {
            ShowStoreNotice(child, _notice!);
        }
    }

    // The title menu takes the press only once it stands idle under the tap screen.
    private void OpenAskedTakeOver()
    {
        if (!_takeOverAsked || tapController?.titleMenuController is not { } menu)
            return;
        menu.OnPressTakeOver();
        if (menu.takeOver != null)
            _takeOverAsked = false;
    }
}
