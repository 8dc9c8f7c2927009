/*
 * Saves the login identity through PlayerPrefsController, then damages what it depends on: the
 * sealed bytes in the store, the key file, or the store's files on disk. A load that cannot
 * recover the identity returns null, moves the value to a ".corrupt-" file and records a
 * LostIdentity. That record makes MaySignUp false until ForgetLostIdentity is called, also across
 * starts. Tests that damage the store's files must call _prefs.Restart before loading, since the
 * open store would not see the change.
 */
using System.Text;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.PlayerData;

/// <summary>
/// The login identity is sealed at rest with the install's key and refused when it was altered; one that cannot be
/// opened is taken from the store's previous copy, or kept aside and its loss kept for the player to be told.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class PlayerPrefsIdentityTests : IDisposable
{
    /// <summary>
    /// The secret is 64 characters long and the uuid is distinctive, so a plain-text search for
    /// either cannot match by chance.
    /// </summary>
    private static readonly AuthData s_identity = new("5f0c7a3e-9d4b-4c1e-8a2f-6b7d9e0f1a2b", "Pw0123456789abcdefPw0123456789abcdefPw0123456789abcdefPw01234567");

    private readonly PlayerPrefsFixture _prefs = new();

    public void Dispose() => _prefs.Dispose();

    [Fact]
    public void TheIdentityIsUnreadableInTheStoreFileButComesBackAfterARestart()
    {
        PlayerPrefsController.SaveAuthData(s_identity);
        // Deleting moves the identity into the backup, so after the second save both keys hold a
        // sealed copy for the loop below.
        PlayerPrefsController.DeleteAuthData();
        PlayerPrefsController.SaveAuthData(s_identity);
        _prefs.Restart();

        var file = File.ReadAllText(_prefs.Store.FilePath);
        var packed = ObjectPacker.Pack(s_identity);
        foreach (var key in new[] { PlayerPrefsKeys.authData, PlayerPrefsKeys.backupAuthData })
        {
            // The seal is checked on the raw bytes, where -1 means the text was not found.
            var stored = _prefs.Store.GetBytes(key)!;
            Assert.Equal(-1, stored.AsSpan().IndexOf(Encoding.UTF8.GetBytes(s_identity.pw)));
            Assert.Equal(-1, stored.AsSpan().IndexOf(Encoding.UTF8.GetBytes(s_identity.uuid)));
        }
        // In a text file packed bytes could appear as Base64, which a search for the uuid alone
        // would miss, so the unsealed record is looked for in that form too.
        Assert.DoesNotContain(System.Convert.ToBase64String(packed), file, StringComparison.Ordinal);
        Assert.DoesNotContain(s_identity.uuid, file, StringComparison.Ordinal);

        var loaded = PlayerPrefsController.LoadAuthData();
        Assert.Equal((s_identity.uuid, s_identity.pw), (loaded?.uuid, loaded?.pw));
        Assert.Equal(s_identity.uuid, PlayerPrefsController.LoadBackupAuthData()?.uuid);
        Assert.Empty(_prefs.Lines);
    }

    [Fact]
    public void TheInstallKeyIsRandomAndReadableOnlyByTheUser()
    {
        PlayerPrefsController.SaveAuthData(s_identity);
        var key = File.ReadAllBytes(_prefs.KeyFile);

        // The first save creates the key file, 32 bytes long.
        Assert.Equal(32, key.Length);
        Assert.Contains(key, b => b != 0);
        // Unix file modes do not exist on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_prefs.KeyFile));
        // Later seals reuse the key; each gets a fresh nonce.
        var first = _prefs.Store.GetBytes(PlayerPrefsKeys.authData)!;
        PlayerPrefsController.SaveAuthData(s_identity);
        Assert.Equal(key, File.ReadAllBytes(_prefs.KeyFile));
        Assert.NotEqual(first, _prefs.Store.GetBytes(PlayerPrefsKeys.authData));
        // Neither the key nor the store may leave a temporary file behind.
        Assert.Empty(Directory.GetFiles(_prefs.Folder, "*.tmp"));
    }

    [Theory]
    [InlineData("version")]
    [InlineData("nonce")]
    [InlineData("tag")]
    [InlineData("cipher")]
    [InlineData("truncated")]
    [InlineData("moved to the other key")]
    [InlineData("plain packed record")]
    public void AnAlteredIdentityIsRefusedSetAsideAndReported(string change)
    {
        PlayerPrefsController.SaveAuthData(s_identity);
        var stored = _prefs.Store.GetBytes(PlayerPrefsKeys.authData)!;
        var key = PlayerPrefsKeys.authData;
        // The offsets follow the sealed layout: version at 0, then nonce, then tag, with the
        // cipher text at the end. Each XOR flips a single bit, so the smallest change must be
        // refused.
        switch (change)
        {
            case "version": stored[0] ^= 0x01; break;
            case "nonce": stored[5] ^= 0x01; break;
            case "tag": stored[20] ^= 0x80; break;
            case "cipher": stored[^1] ^= 0x01; break;
            case "truncated": stored = stored[..^1]; break;
            // The bytes stay intact and only their key changes, so a refusal shows that a seal is
            // bound to the key it was made for. The original is deleted so that the moved copy is
            // the one value left.
            case "moved to the other key": key = PlayerPrefsKeys.backupAuthData; _prefs.Store.Delete(PlayerPrefsKeys.authData); break;
            // A readable record without a seal must be refused as well, or anyone able to edit the
            // store could replace the identity.
            case "plain packed record": stored = ObjectPacker.Pack(s_identity); break;
        }
        _prefs.Store.SetBytes(key, stored);

        Assert.Null(key == PlayerPrefsKeys.authData ? PlayerPrefsController.LoadAuthData() : PlayerPrefsController.LoadBackupAuthData());

        // Out of the store, never deleted: kept in a file of its own, and the login identity's loss kept for the title.
        Assert.False(_prefs.Store.Has(key));
        var aside = Assert.Single(Directory.GetFiles(_prefs.Folder, FileKeyValueStore.FileName + ".corrupt-*"));
        // The file set aside is itself a store, holding the refused bytes unchanged under the same
        // key.
        Assert.Equal(stored, new FileKeyValueStore(aside, _prefs.Log).GetBytes(key));
        // Losing the backup is logged but not recorded as a lost identity, so in the moved case
        // LoadLostIdentity gives null.
        Assert.Equal(key == PlayerPrefsKeys.authData ? [aside] : null, PlayerPrefsController.LoadLostIdentity()?.Kept);
        var line = Assert.Single(_prefs.Lines);
        Assert.Contains(key, line.Line, StringComparison.Ordinal);
        Assert.DoesNotContain(s_identity.pw, line.Line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    public void WithoutItsKeyAStoredIdentityIsKeptAsideWithTheKeyAndTheNextSaveMakesANewKey(string keyFile)
    {
        PlayerPrefsController.SaveAuthData(s_identity);
        // No restart follows, so the load has to go back to the key file and not rely on a key
        // remembered from the save.
        if (keyFile == "missing")
            File.Delete(_prefs.KeyFile);
        else
            File.WriteAllBytes(_prefs.KeyFile, [1, 2, 3]);

        Assert.Null(PlayerPrefsController.LoadAuthData());
        Assert.False(_prefs.Store.Has(PlayerPrefsKeys.authData));
        var lost = PlayerPrefsController.LoadLostIdentity();
        Assert.Equal(keyFile == "missing" ? LostIdentityReason.KeyMissing : LostIdentityReason.KeyDamaged, lost?.Reason);
        var keyAside = Directory.GetFiles(_prefs.Folder, PlayerPrefsController.IdentityKeyFileName + ".corrupt-*");
        // A damaged key file is moved aside with its bytes as they were; a missing one leaves
        // nothing to keep.
        Assert.Equal(keyFile == "missing" ? [] : [[1, 2, 3]], keyAside.Select(File.ReadAllBytes));
        // The sealed value's own file adds one: 0 + 1 for a missing key, 1 + 1 for a damaged one.
        Assert.Equal(keyAside.Length + 1, lost!.Kept.Count);

        PlayerPrefsController.SaveAuthData(s_identity);
        Assert.Equal(s_identity.uuid, PlayerPrefsController.LoadAuthData()?.uuid);
        Assert.Equal(32, File.ReadAllBytes(_prefs.KeyFile).Length);
        // The log follows the same count: one line for the value, and a second when a damaged key
        // is set aside.
        Assert.Equal(keyFile == "missing" ? 1 : 2, _prefs.Lines.Count);
    }

    [Fact]
    public void AnIdentityWithoutItsSecretIsRefused()
    {
        // The record seals and opens correctly, so the refusal comes from checking its contents
        // after it is unpacked.
        PlayerPrefsController.SaveAuthData(new AuthData(s_identity.uuid, null!));

        Assert.Null(PlayerPrefsController.LoadAuthData());
        Assert.Equal(LogLevel.Warning, Assert.Single(_prefs.Lines).Level);
        Assert.Equal(LostIdentityReason.IdentityDamaged, PlayerPrefsController.LoadLostIdentity()?.Reason);
    }

    // The store written twice with the identity, so its previous copy holds it too; then its file is damaged as a
    // person or a disk would, between two starts.
    private void SavedWithAPreviousCopy()
    {
        PlayerPrefsController.SaveAuthData(s_identity);
        _prefs.Restart();
        // A change is needed here so that the second Restart writes the file again and the first
        // version becomes the previous copy.
        PlayerPrefsController.SaveTermsAgreementStatus(true);
        _prefs.Restart();
    }

    // The first four characters of the sealed identity's text in the file, changed.
    private static void SpoilIdentityIn(string file)
    {
        var text = File.ReadAllText(file);
        // The quote before AUTH_DATA keeps the search from matching BACKUP_AUTH_DATA.
        var at = text.IndexOf("\"value\"", text.IndexOf("\"AUTH_DATA\"", StringComparison.Ordinal), StringComparison.Ordinal);
        // The quoted word is 7 characters long, so at + 8 lies past the colon and the next quote
        // opens the text; adding 1 gives its first character.
        var start = text.IndexOf('"', at + 8) + 1;
        // A becomes B and anything else becomes A, so all four characters differ, for example AbCA
        // to BAAB. Length and alphabet stay valid, so the file still parses and the seal is what
        // fails.
        var spoiled = new string(text.AsSpan(start, 4).ToArray().Select(c => c == 'A' ? 'B' : 'A').ToArray());
        File.WriteAllText(file, text[..start] + spoiled + text[(start + 4)..]);
    }

    [Fact]
    public void AnIdentityThatFailsItsSealIsTakenFromThePreviousCopyWhereItIsIntact()
    {
        SavedWithAPreviousCopy();
        SpoilIdentityIn(_prefs.Store.FilePath);
        // Restart saves before it reopens. The damage lasts because nothing was changed since the
        // helper's own Restart, leaving that save nothing to write.
        _prefs.Restart();

        Assert.Equal(s_identity.uuid, PlayerPrefsController.LoadAuthData()?.uuid);
        Assert.Null(PlayerPrefsController.LoadLostIdentity());
        Assert.Contains(_prefs.Lines, l => l.Line.Contains("previous copy", StringComparison.Ordinal));
        // Written back: the next start reads it from the file itself.
        _prefs.Restart();
        // Drops the recovery warning, so the empty check below covers the second load alone.
        _prefs.Lines.Clear();
        Assert.Equal(s_identity.uuid, PlayerPrefsController.LoadAuthData()?.uuid);
        Assert.Empty(_prefs.Lines);
    }

    [Fact]
    public void AnIdentityDamagedInBothCopiesStaysLostAcrossStartsUntilThePlayerChooses()
    {
        SavedWithAPreviousCopy();
        SpoilIdentityIn(_prefs.Store.FilePath);
        SpoilIdentityIn(_prefs.Store.PreviousPath);
        _prefs.Restart();

        Assert.Null(PlayerPrefsController.LoadAuthData());
        Assert.False(PlayerPrefsController.MaySignUp());
        // After this start the value is no longer in the store, yet the loss must still be
        // reported.
        _prefs.Restart();
        Assert.Null(PlayerPrefsController.LoadAuthData());
        var lost = PlayerPrefsController.LoadLostIdentity();
        Assert.Equal(LostIdentityReason.IdentityDamaged, lost?.Reason);
        Assert.True(new FileKeyValueStore(Assert.Single(lost!.Kept), _prefs.Log).Has(PlayerPrefsKeys.authData));
        Assert.False(PlayerPrefsController.MaySignUp());

        PlayerPrefsController.ForgetLostIdentity();
        // Shows that the player's choice is written to the store and not just held in memory.
        _prefs.Restart();
        Assert.True(PlayerPrefsController.MaySignUp());
        // The terms flag from the helper survives: losing the identity does not cost the other
        // keys.
        Assert.True(PlayerPrefsController.LoadTermsAgreementStatus());
    }

    [Fact]
    public void AStoreThatNeitherCopyGivesBackIsALostIdentityWithBothCopiesKept()
    {
        SavedWithAPreviousCopy();
        // One file is cut off in mid-object and the other is empty, so neither can be parsed.
        File.WriteAllText(_prefs.Store.FilePath, "{\"format\":1,");
        File.WriteAllText(_prefs.Store.PreviousPath, "");
        _prefs.Restart();

        // Found without a LoadAuthData call first, since here the whole store is lost and not one
        // value in it.
        var lost = PlayerPrefsController.LoadLostIdentity();
        Assert.Equal(LostIdentityReason.StoreUnreadable, lost?.Reason);
        Assert.Equal(2, lost!.Kept.Count);
        Assert.All(lost.Kept, f => Assert.True(File.Exists(f), f));
        Assert.False(PlayerPrefsController.MaySignUp());
        // Kept in the store itself: the next start still waits for the player.
        _prefs.Restart();
        Assert.Equal(lost.Kept, PlayerPrefsController.LoadLostIdentity()?.Kept);
    }
}
