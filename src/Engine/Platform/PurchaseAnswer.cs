namespace Engine;

/// <summary>What the game answers to a delivered purchase.</summary>
public enum PurchaseAnswer
{
    /// <summary>Settled now; the store forgets it.</summary>
    Done,
    /// <summary>Kept open until confirmed by transaction id; delivered again at every start until then.</summary>
    Pending,
}
