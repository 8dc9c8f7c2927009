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

    /// <summary>
    /// The identity under the key, opened. One that fails its check is taken from the store's previous copy where
    /// that copy holds it intact; otherwise it is set aside, never deleted, with a damaged key file, and for the
    /// login identity the loss is kept for the title to tell the player (<see cref="LoadLostIdentity"/>).
    /// </summary>
    private static AuthData? LoadIdentity(string key)
    {
        if (!Store.Has(key))
            return null;
        if (OpenIdentity(key, Store.GetBytes(key), out var reason, out var keyState) is { } opened)
            return opened;
        if (keyState == IdentityKeyState.Unreadable)
        {
            // The key may be readable again at the next start: keep what it sealed, and the key, where they are.
            Log.Error($"\"{key}\" could not be read: {reason}.");
            if (key == PlayerPrefsKeys.authData)
                NoteLostIdentity(LostIdentityReason.KeyUnreadable, [IdentityKeyPath]);
            return null;
        }
        if (keyState == IdentityKeyState.Ready && Store.GetPreviousBytes(key) is { } previous && OpenIdentity(key, previous, out _, out _) is { } restored)
        {
            Store.SetBytes(key, previous);
            Log.Warning($"\"{key}\" could not be read ({reason}); it was taken from the store's previous copy.");
            return restored;
        }
        var kept = new List<string>();
        if (keyState == IdentityKeyState.Damaged && IdentitySeal.SetKeyAside() is { } keyAside)
            kept.Add(keyAside);
        if (Store.SetAside(key) is { } aside)
        {
            kept.Add(aside);
            Log.Warning($"\"{key}\" could not be read ({reason}); it was set aside in {Path.GetFileName(aside)}.");
        }
        if (key == PlayerPrefsKeys.authData)
        {
            NoteLostIdentity(keyState switch
            {
                IdentityKeyState.Missing => LostIdentityReason.KeyMissing,
                IdentityKeyState.Damaged => LostIdentityReason.KeyDamaged,
                _ => LostIdentityReason.IdentityDamaged,
            }, kept);
        }
        return null;
    }

    // Opened, unpacked and complete; none with the reason otherwise. Nothing is deleted here.
    private static AuthData? OpenIdentity(string key, byte[]? sealedBytes, out string reason, out IdentityKeyState keyState)
    {
        keyState = IdentityKeyState.Ready;
        if (sealedBytes is null)
        {
            reason = "it is not a byte string";
            return null;
        }
        var packed = IdentitySeal.Open(key, sealedBytes, out reason, out keyState);
        if (packed is null)
            return null;
        try
        {
            var authData = ObjectPacker.UnpackEx<AuthData>(packed);
            if (authData is { uuid: not null, pw: not null })
                return authData;
            reason = "the identity is incomplete";
            return null;
        }
        catch (RecordFormatException e)
        {
            reason = e.Message;
            return null;
        }
        finally
        {
            CryptographicOperations.ZeroMemory(packed);
        }
    }
}
