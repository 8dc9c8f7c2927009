namespace Game;

public partial class ReviewManager
{
    // Set once the prompt was offered; only forgetting the stored flag makes it due again.
    internal bool m_IsLeadReview;

    /// <summary>Forgets, in memory, that the review prompt was offered.</summary>
    public void Reset() => m_IsLeadReview = false;
}
