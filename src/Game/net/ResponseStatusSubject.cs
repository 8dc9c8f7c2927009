/*
 * Passes observers the status a request callback was registered under, before that callback runs.
 */
namespace Game;

public sealed class ResponseStatusSubject : NotifySubject<IResponseStatus, ResponseStatus>
{
}
