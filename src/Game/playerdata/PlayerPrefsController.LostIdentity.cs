namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>The key under which a lost login identity waits for the player's choice; not one of the erased keys.</summary>
    public const string LostIdentityKey = "LOST_IDENTITY";

    /// <summary>Why the account on this device could not be opened, until the player chose how to go on; none otherwise.</summary>
    public static LostIdentity? LoadLostIdentity()
    {
        if (!Store.Has(LostIdentityKey))
            return null;
        var lines = Store.GetString(LostIdentityKey).Split('\n');
        var reason = Enum.TryParse<LostIdentityReason>(lines[0], out var read) ? read : LostIdentityReason.IdentityDamaged;
        return new LostIdentity(reason, [.. lines.Skip(1).Where(l => l.Length > 0)]);
    }

    /// <summary>The player chose how to go on (take the account over, or start anew): a sign-up may follow.</summary>
    public static void ForgetLostIdentity()
    {
        Store.Delete(LostIdentityKey);
        Save();
    }

    /// <summary>
    /// A new account may be signed up: no lost identity waits for the player's choice, and the store can keep the
    /// identity it would make.
    /// </summary>
    public static bool MaySignUp() =>
        LoadLostIdentity() == null && Store.Fault?.Kind is not (StoreFaultKind.CannotSave or StoreFaultKind.NewerVersion);

    // A store that lost its login identity as it opened keeps that fact until the player has chosen.
    private static void NoteStoreFault(IKeyValueStore store)
    {
        var lost = store.Fault switch
        {
            { Kind: StoreFaultKind.Unreadable } fault => new LostIdentity(LostIdentityReason.StoreUnreadable, fault.KeptAside),
            { Kind: StoreFaultKind.EntriesLost } fault when fault.LostKeys.Contains(PlayerPrefsKeys.authData) => new LostIdentity(LostIdentityReason.IdentityDamaged, fault.KeptAside),
            _ => null,
        };
        if (lost != null)
            NoteLostIdentity(lost.Reason, lost.Kept);
    }

    // Written out at once: a process that ends before its frame does must not start as a new player next time.
    private static void NoteLostIdentity(LostIdentityReason reason, IReadOnlyList<string> kept)
    {
        var earlier = LoadLostIdentity();
        var files = (earlier?.Kept ?? []).Concat(kept).Distinct(StringComparer.Ordinal);
        Store.SetString(LostIdentityKey, string.Join('\n', files.Prepend((earlier?.Reason ?? reason).ToString())));
        Save();
    }
}
