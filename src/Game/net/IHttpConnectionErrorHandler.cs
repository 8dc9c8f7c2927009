namespace Game;

/// <summary>The request layer's error handler: the current scene, which supplies default callbacks and reacts to a failed login.</summary>
public interface IHttpConnectionErrorHandler
{
    /// <summary>The session could not log in or sign up; queued calls were dropped.</summary>
    void OnLoginError();

    /// <summary>Adds the default callbacks for every status the caller left free.</summary>
    void SetConnectionCallback(Parameter _parameter);
}
