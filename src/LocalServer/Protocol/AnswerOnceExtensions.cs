using Microsoft.AspNetCore.Builder;

namespace LocalServer;

/// <summary>How a call joins the once-only answers: <c>session.MapPost(path, handler).AnswerOnce()</c>.</summary>
internal static class AnswerOnceExtensions
{
    /// <summary>
    /// Every call that grants, spends or otherwise changes the player's state: a request repeated with the
    /// same request id is answered from its stored answer instead of running again (<see cref="CallFilter"/>).
    /// </summary>
    public static RouteHandlerBuilder AnswerOnce(this RouteHandlerBuilder call) => call.WithMetadata(Marker.Value);

    /// <summary>The mark of a call answered once.</summary>
    internal sealed class Marker
    {
        public static readonly Marker Value = new();
    }
}
