using System.Security.Cryptography;

namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>Stores the login identity, sealed with the install's key.</summary>
    public static void SaveAuthData(AuthData authData) => SaveIdentity(PlayerPrefsKeys.authData, authData);

    /// <summary>The stored login identity, or null when none is stored or it cannot be read.</summary>
    public static AuthData? LoadAuthData() => LoadIdentity(PlayerPrefsKeys.authData);

    /// <summary>Moves the login identity into the backup key and deletes it.</summary>
    public static void DeleteAuthData()
    {
        // With no identity stored, an earlier backup is the only copy left: keep it.
        var current = LoadAuthData();
        if (current != null)
            SaveBackupAuthData(current);
        Store.Delete(PlayerPrefsKeys.authData);
    }

    /// <summary>Stores the backup of a dropped login identity, sealed like the identity.</summary>
    public static void SaveBackupAuthData(AuthData authData) => SaveIdentity(PlayerPrefsKeys.backupAuthData, authData);

    /// <summary>The backup identity, or null when none is stored or it cannot be read.</summary>
    public static AuthData? LoadBackupAuthData() => LoadIdentity(PlayerPrefsKeys.backupAuthData);

    private static void SaveIdentity(string key, AuthData authData)
    {
        ArgumentNullException.ThrowIfNull(authData);
        var sealedBytes = IdentitySeal.Seal(key, ObjectPacker.Pack(authData), out var reason);
        if (sealedBytes is null)
        {
            // Never fall back to the clear: the value under the key is left as it was.
            Log.Error($"\"{key}\" was not written: {reason}.");
            return;
        }
        Store.SetBytes(key, sealedBytes);
    }

    private static AuthData? LoadIdentity(string key)
    {
        if (!Store.Has(key))
            return null;
        var sealedBytes = Store.GetBytes(key);
        if (sealedBytes is null)
            return Drop<AuthData>(key, "it is not a byte string");
        var packed = IdentitySeal.Open(key, sealedBytes, out var reason, out var keyUnreadable);
        if (packed is null && keyUnreadable)
        {
            // The key may be readable again at the next start: keep what it sealed.
            Log.Error($"\"{key}\" could not be read: {reason}.");
            return null;
        }
        if (packed is null)
            return Drop<AuthData>(key, reason);
        var authData = Unpack<AuthData>(key, packed);
        CryptographicOperations.ZeroMemory(packed);
        if (authData != null && (authData.uuid is null || authData.pw is null))
            return Drop<AuthData>(key, "the identity is incomplete");
        return authData;
    }
}
