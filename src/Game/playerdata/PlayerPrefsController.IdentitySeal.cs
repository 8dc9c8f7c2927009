using System.Security.Cryptography;
using System.Text;

namespace Game;

public static partial class PlayerPrefsController
{
    private enum IdentityKeyState
    {
        Ready,
        Missing,
        Damaged,
        Unreadable,
    }

    /// <summary>
    /// Seals the packed login identity with AES-GCM under a per-install key kept in a file that only the
    /// user can read. Stored form: version byte, nonce, tag, cipher text; the store key is bound in as
    /// associated data so a sealed value cannot be moved to another key.
    /// </summary>
    private static class IdentitySeal
    {
        private const byte FormatVersion = 1;
        private const int KeyBytes = 32;
        private const int NonceBytes = 12;
        private const int TagBytes = 16;
        private const int HeaderBytes = 1 + NonceBytes + TagBytes;
        private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        /// <summary>The sealed bytes, or null with the reason when no key could be read or made.</summary>
        public static byte[]? Seal(string storeKey, byte[] packed, out string reason)
        {
            var key = ReadKey(out var state, out reason);
            if (state == IdentityKeyState.Damaged)
                Log.Warning($"A new identity key is made because {reason}.");
            // An unreadable key may still be sound: never replace it, so what it sealed stays readable. A damaged
            // one is kept aside where it can be.
            if (state is IdentityKeyState.Missing or IdentityKeyState.Damaged)
                key = MakeKey(replace: state == IdentityKeyState.Damaged && SetKeyAside() == null, out reason);
            if (key is null)
                return null;
            var result = new byte[HeaderBytes + packed.Length];
            result[0] = FormatVersion;
            var nonce = result.AsSpan(1, NonceBytes);
            RandomNumberGenerator.Fill(nonce);
            using (var aes = new AesGcm(key, TagBytes))
                aes.Encrypt(nonce, packed, result.AsSpan(HeaderBytes), result.AsSpan(1 + NonceBytes, TagBytes), Encoding.UTF8.GetBytes(storeKey));
            CryptographicOperations.ZeroMemory(key);
            CryptographicOperations.ZeroMemory(packed);
            return result;
        }

        /// <summary>
        /// The packed bytes, or null with the reason when the value is not intact or the key is gone;
        /// <paramref name="keyState"/> tells what became of the key (missing, damaged, or there but unreadable just now).
        /// </summary>
        public static byte[]? Open(string storeKey, byte[] sealedBytes, out string reason, out IdentityKeyState keyState)
        {
            keyState = IdentityKeyState.Ready;
            if (sealedBytes.Length < HeaderBytes || sealedBytes[0] != FormatVersion)
            {
                reason = "it is not a sealed identity";
                return null;
            }
            var key = ReadKey(out keyState, out reason);
            if (key is null)
                return null;
            var packed = new byte[sealedBytes.Length - HeaderBytes];
            try
            {
                using var aes = new AesGcm(key, TagBytes);
                aes.Decrypt(sealedBytes.AsSpan(1, NonceBytes), sealedBytes.AsSpan(HeaderBytes), sealedBytes.AsSpan(1 + NonceBytes, TagBytes), packed, Encoding.UTF8.GetBytes(storeKey));
                return packed;
            }
            catch (CryptographicException)
            {
                reason = "the sealed identity failed its integrity check";
                return null;
            }
            finally
            {
                CryptographicOperations.ZeroMemory(key);
            }
        }

        /// <summary>Moves a damaged key file aside, never deleting it; its new path, or null when it could not be moved.</summary>
        public static string? SetKeyAside() =>
            File.Exists(IdentityKeyPath) ? CorruptFile.MoveAside(IdentityKeyPath, Log, "identity key", "the install's identity key is damaged", "a new one is made when an identity is next stored") : null;

        private static byte[]? ReadKey(out IdentityKeyState state, out string reason)
        {
            var path = IdentityKeyPath;
            try
            {
                if (!File.Exists(path))
                    return Fail(IdentityKeyState.Missing, "the install's identity key is missing", out state, out reason);
                var key = File.ReadAllBytes(path);
                if (key.Length != KeyBytes)
                    return Fail(IdentityKeyState.Damaged, "the install's identity key is damaged", out state, out reason);
                state = IdentityKeyState.Ready;
                reason = "";
                return key;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Fail(IdentityKeyState.Unreadable, $"the install's identity key cannot be read ({e.GetType().Name})", out state, out reason);
            }
        }

        private static byte[]? Fail(IdentityKeyState failed, string why, out IdentityKeyState state, out string reason)
        {
            state = failed;
            reason = why;
            return null;
        }

        private static byte[]? MakeKey(bool replace, out string reason)
        {
            reason = "";
            var path = IdentityKeyPath;
            var temp = $"{path}.{Guid.NewGuid():N}.tmp";
            var key = RandomNumberGenerator.GetBytes(KeyBytes);
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
                if (!OperatingSystem.IsWindows())
                    options.UnixCreateMode = OwnerOnly;
                using (var stream = new FileStream(temp, options))
                {
                    stream.Write(key);
                    stream.Flush(true);
                }
                // The creation mode is only narrowed by the umask; set it exactly in case the file system ignored it.
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(temp, OwnerOnly);
                File.Move(temp, path, replace);
                return key;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(temp);
                reason = $"the install's identity key could not be written ({e.GetType().Name})";
                return null;
            }
        }

        private static void TryDelete(string path)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only a stray temporary file is left behind.
            }
        }
    }
}
