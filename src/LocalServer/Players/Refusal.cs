namespace LocalServer;

/// <summary>A rule refused the call part-way: thrown inside a transaction, so everything it changed is rolled back.</summary>
internal sealed class Refusal(ResponseStatus status, string reason) : Exception(reason)
{
    public ResponseStatus Status { get; } = status;

    public GameAnswer Answer => GameAnswer.Refused(Status, Message);

    /// <summary>The work's answer, or the refusal's when a rule refused it.</summary>
    public static GameAnswer Run(Func<object?> work)
    {
        try
        {
            return GameAnswer.Ok(work());
        }
        catch (Refusal refusal)
        {
            return refusal.Answer;
        }
    }
}
