namespace LocalServer;

/// <summary>The answer record of a call, or the status and reason it was refused with (nothing changed then).</summary>
internal sealed record Outcome(object? Answer, ResponseStatus? Refusal = null, string? Reason = null)
{
    public static Outcome Refuse(ResponseStatus status, string reason) => new(null, status, reason);

    /// <summary>The answer as the client reads it: the record, or the refusal's status.</summary>
    public GameAnswer ToAnswer() => Refusal is { } status ? GameAnswer.Refused(status, Reason ?? "refused") : GameAnswer.Ok(Answer);
}
