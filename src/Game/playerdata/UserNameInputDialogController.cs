/*
 * Runs the name window as a small state machine kept in the idle SubState. Setup loads the window,
 * OnLoadedWindow hooks its OK signal, and OnEndEdit stores the text and moves from InputWait to
 * Validate. UpdateIdle then runs the checks: a failure goes to Error, whose dialog leads back to
 * InputWait once answered, and an accepted name ends in CloseWait.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// Asks for the player's name: checks its length, asks the server whether it is accepted, applies it and,
/// before registration, keeps it in the tutorial progress. The only way out is an accepted name.
/// </summary>
public sealed class UserNameInputDialogController : UISelectController<UserNameInputDialog>, IStoryUIController
{
    public const string WindowPath = "UI/Tutorial/Prefabs/tutorial_name_win";

    public enum Error
    {
        Limit = 0,
        NotEnough = 1,
        Validate = 2,
    }

    public enum State
    {
        InputWait = 0,
        Validate = 1,
        Error = 2,
        CloseWait = 3,
    }

    /// <summary>
    /// Kept from UpdateIdle so that OnEndEdit, which the window's signal calls, can read and change
    /// the state; null until the first update, and a press before that is ignored.
    /// </summary>
    private SubState? _idle;

    public UserNameInputDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public string userName { get; private set; } = "";

    public Error error { get; private set; }

    public string errorTxt { get; private set; } = "";

    public void Setup()
    {
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(UserNameInputDialog _window)
    {
        _window.onPressOK.Add(OnEndEdit);
    }

    public void OnEndEdit(string _userName)
    {
        // A press counts only in InputWait, so a second OK during the request or the error dialog
        // neither replaces userName nor sends again.
        if (_idle == null || !_idle.IsState((int)State.InputWait))
            return;
        userName = _userName;
        _idle.SetState((int)State.Validate, true);
    }

    // No back key: the only way out is an accepted name.
    public override void OnPressBackKey() { }

    public override void UpdateIdle(SubState sub)
    {
        _idle = sub;
        switch ((State)sub.GetState())
        {
            case State.Validate:
                // Only on entry, or each update spent waiting for the answer would send another
                // request.
                if (sub.IsOnEnter())
                    Validate(sub);
                break;
            case State.Error:
                if (sub.IsOnEnter())
                {
                    dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
                    dialog.Setup(new CommonDialogWindowData { mainText = errorTxt });
                }
                if (dialog?.IsSelected() == true)
                {
                    dialog.Close();
                    dialog = null;
                    sub.SetState((int)State.InputWait, true);
                }
                break;
        }
    }

    private void Validate(SubState sub)
    {
        var limit = Core.dataManager.GetGamePreferenceValue(PreferenceKey.PROFILE_NAME_LIMIT);
        // The limit itself passes: with a limit of 8, a Length of 8 goes on and 9 fails.
        if (userName.Length > limit)
        {
            Fail(sub, Error.Limit, string.Format(CultureInfo.InvariantCulture, MiscText.GetText(SystemTextType.UserNameLimitover), limit));
            return;
        }
        if (userName.Length == 0)
        {
            Fail(sub, Error.NotEnough, MiscText.GetText(SystemTextType.UserNameNull));
            return;
        }
        // The callbacks capture this local, so the name applied is the one that was sent, whatever
        // userName holds by then.
        var name = userName;
        var parameter = new Parameter(new TutorialConnectionData.Request.ValidateName { _name = name });
        parameter.SetCallbackResult(ResponseStatus.ERROR_INVALID_USERNAME, (_, _) => Fail(sub, Error.Validate, MiscText.GetText(SystemTextType.UserNameInvalid)));
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) =>
        {
            new UserNameChangeCommand(name).Exec();
            if (Core.userDataManager.IsTutorial())
                Core.tutorialManager.SetTutorialUserName(name);
            uiResult = UIResult.Select;
            sub.SetState((int)State.CloseWait, true);
        });
        Core.httpManager.WWW(TutorialConnectionData.Uri.ValidateName, parameter, true, true);
    }

    private void Fail(SubState sub, Error kind, string text)
    {
        // The text is set before the state changes, since UpdateIdle reads errorTxt on entering
        // Error.
        error = kind;
        errorTxt = text;
        sub.SetState((int)State.Error, true);
    }
}
