namespace Game;

/// <summary>Why the login identity of this device could not be opened.</summary>
public enum LostIdentityReason
{
    /// <summary>Neither the store's file nor its previous copy could be read.</summary>
    StoreUnreadable,

    /// <summary>The sealed identity failed its check in both copies, or could not be read at all.</summary>
    IdentityDamaged,

    /// <summary>The install's identity key is gone.</summary>
    KeyMissing,

    /// <summary>The install's identity key is not a key (cut short, or of another length).</summary>
    KeyDamaged,

    /// <summary>The install's identity key is there but cannot be read (its permissions).</summary>
    KeyUnreadable,
}

/// <summary>
/// The account on this device could not be opened: why, and the files that keep what was there (never deleted).
/// Kept in the store until the player has chosen how to go on, so that no later start signs up on its own.
/// </summary>
public sealed record LostIdentity(LostIdentityReason Reason, IReadOnlyList<string> Kept);
