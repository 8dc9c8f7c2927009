namespace Engine;

/// <summary>Asks the platform to show its store-review prompt.</summary>
public interface IReviewService
{
    void RequestReview();
}
