namespace Game;

/// <summary>
/// The device's local store: one typed save, load and delete per key of <see cref="PlayerPrefsKeys"/>,
/// the packing of stored records and the erase passes of sign-up and take-over. Main thread only.
/// </summary>
public static partial class PlayerPrefsController
{
    /// <summary>The name of the per-install identity key file inside the data folder.</summary>
    public const string IdentityKeyFileName = "identity.key";

    private static IKeyValueStore? s_store;
    private static string? s_identityKeyPath;

    /// <summary>The store every key lives in; start-up sets it before the first read.</summary>
    public static IKeyValueStore Store
    {
        get => s_store ?? throw new InvalidOperationException($"{nameof(PlayerPrefsController)}.{nameof(Store)} is read before start-up set it.");
        set => s_store = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Where the key that seals the login identity is kept; start-up sets it with the store.</summary>
    public static string IdentityKeyPath
    {
        get => s_identityKeyPath ?? throw new InvalidOperationException($"{nameof(PlayerPrefsController)}.{nameof(IdentityKeyPath)} is read before start-up set it.");
        set => s_identityKeyPath = Path.GetFullPath(value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>Receives the notice when a stored value cannot be read and is dropped.</summary>
    public static EngineLog Log { get; set; } = new();

    /// <summary>Points the facade at a store, with the identity key file in the same user data folder.</summary>
    public static void Use(IKeyValueStore store, string dataFolder, EngineLog log)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        Store = store;
        IdentityKeyPath = Path.Combine(dataFolder, IdentityKeyFileName);
        Log = log ?? throw new ArgumentNullException(nameof(log));
        NoteStoreFault(store);
    }

    /// <summary>Forgets the store and key location so a test cannot write into another test's folder.</summary>
    internal static void ResetForTests()
    {
        s_store = null;
        s_identityKeyPath = null;
        Log = new EngineLog();
    }

    /// <summary>Writes the store out to disk now; the store writes every change on its own by the end of its frame.</summary>
    public static void Save() => Store.Save();

    /// <summary>Erases the keys a new account must not inherit, then writes the store out.</summary>
    public static void ClearOnSignup() => EraseAndSave(data => data.deleteOnSignup);

    /// <summary>Erases the keys of the account given up by a take-over, writes the store out and tells the observers.</summary>
    public static void AssumptionClear()
    {
        EraseAndSave(data => data.assumptionDelete);
        // Plain unit tests run without the game's managers.
        if (Core.IsCreated)
            Core.observeManager.subject.eventSubject.Notify(ObserverEvent.AssumptionClear, null);
    }

    /// <summary>The take-over erase followed by dropping the login identity into its backup.</summary>
    public static void UUIDResetClear()
    {
        AssumptionClear();
        DeleteAuthData();
    }

    // Both erase passes walk the key list in store order and write the store out once they are done.
    private static void EraseAndSave(Func<PlayerPrefsKeys.KeyData, bool> erased)
    {
        foreach (var data in PlayerPrefsKeys.KeyList)
        {
            if (erased(data))
                Store.Delete(data.key);
        }
        Save();
    }
}
