namespace Game;

/// <summary>An observer of the status every request callback is about to receive.</summary>
public interface IResponseStatus : IObserver<ResponseStatus>
{
}
