namespace Engine;

/// <summary>Desktop stand-in for the store-review prompt: logs the request.</summary>
public sealed class DesktopReviewService : IReviewService
{
    private readonly EngineLog _log;

    public DesktopReviewService(EngineLog log) => _log = log;

    public void RequestReview() => _log.Info("Review: would ask the player for a store review.");
}
