namespace Game;

// Login, sign-up with registration, and the error state that drops the queue.
public partial class HttpManager
{
    private enum SignupStep
    {
        Signup = 0,
        Login = 1,
    }

    private void EnterLogin()
    {
        if (httpClient.myAuthData == null)
        {
            // An account this device lost, or a store that could not keep a new one, is never replaced unasked.
            SetState(PlayerPrefsController.MaySignUp() ? Status.Signup : Status.Error);
            return;
        }
        Login((www, status) =>
        {
            if (status == ResponseStatus.RESET_UUID)
                ResetIdentity(www);
            else
                SetState(IsLoggedIn(status) ? Status.Connect : Status.Error);
        });
    }

    /// <summary>
    /// The server no longer knows the identity (its account is gone): the scene's identity-reset handling
    /// drops it and goes back to the start, where a new sign-up runs. Without a scene it is a failed login.
    /// </summary>
    private void ResetIdentity(TvWWW? www)
    {
        // Calls queued for the account that is gone must not go out under the next one.
        DropQueue();
        var parameter = new Parameter();
        errorHandler?.SetConnectionCallback(parameter);
        if (!parameter.Invoke(www, ResponseStatus.RESET_UUID, ResponseStatus.RESET_UUID))
            SetState(Status.Error);
    }

    private void UpdateSignup(SubState child)
    {
        if (!child.IsOnEnter())
            return;
        switch ((SignupStep)child.GetState())
        {
            case SignupStep.Signup:
                PlayerPrefsController.ClearOnSignup();
                var created = new AuthData(Guid.NewGuid().ToString("D"), httpClient.GetNumberAlphabet(64));
                SendAuth(HostUrl + SignupPath, created, (_, status) =>
                {
                    if (status != ResponseStatus.SUCCESS)
                    {
                        SetState(Status.Error);
                        return;
                    }
                    // Kept in memory only: the device stores it once the registration succeeds.
                    httpClient.SetAuthData(created);
                    child.SetState((int)SignupStep.Login, true);
                });
                break;
            case SignupStep.Login:
                Login((_, status) =>
                {
                    if (!IsLoggedIn(status))
                    {
                        SetState(Status.Error);
                        return;
                    }
                    WWW(httpClient.RegisterUri, CreateRegistration(httpClient.myAuthData!), false, true);
                    SetState(Status.Connect);
                });
                break;
        }
    }

    private UserDataRegister CreateRegistration(AuthData auth)
    {
        var register = new UserDataRegister(auth);
        register.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => PlayerPrefsController.SaveAuthData(auth));
        register.SetCallbackResult(ResponseStatus.SUCCESS_UNHANDLE, (_, _) =>
        {
            httpClient.ResetAuthData();
            PlayerPrefsController.DeleteAuthData();
            SetState(Status.Error);
        });
        return register;
    }

    // A login answered without a session token has not started a session: calls would go out unauthenticated.
    private bool IsLoggedIn(ResponseStatus status) => status == ResponseStatus.SUCCESS && !string.IsNullOrEmpty(httpClient.token);

    private void EnterError()
    {
        DropQueue();
        errorHandler?.OnLoginError();
    }

    /// <summary>Closes the connection indicator and drops every queued call without its callbacks.</summary>
    private void DropQueue()
    {
        CloseConnectionUI();
        foreach (var entry in m_RequestQue)
            entry.param?.ResetCallbackResult();
        m_RequestQue.Clear();
    }
}
