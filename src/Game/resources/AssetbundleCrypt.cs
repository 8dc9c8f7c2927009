using System.Security.Cryptography;
using System.Text;

namespace Game;

/// <summary>The cipher of encrypted bundle files: AES-128-CBC with PKCS #7 padding, key and IV from the password.</summary>
public sealed class AssetbundleCrypt : IDisposable
{
    private readonly string password;
    private Aes? m_AesManaged;

    public AssetbundleCrypt(string _password)
    {
        ArgumentNullException.ThrowIfNull(_password);
        password = _password;
    }

    /// <summary>The first 16 UTF-8 bytes of the password, zero-filled when it is shorter; the argument is not used.</summary>
    public byte[] GetKey(string? pass = null)
    {
        _ = pass;
        var key = new byte[16];
        var bytes = Encoding.UTF8.GetBytes(password);
        Array.Copy(bytes, key, Math.Min(bytes.Length, key.Length));
        return key;
    }

    /// <summary>A new encrypting transform; the caller disposes it.</summary>
    public ICryptoTransform CreateEnctypter() => Cipher().CreateEncryptor();

    /// <summary>A new decrypting transform; the caller disposes it.</summary>
    public ICryptoTransform CreateDecryptor() => Cipher().CreateDecryptor();

    public void Dispose() => m_AesManaged?.Dispose();

    public override string ToString() => "AssetbundleCrypt(hidden)";

    private Aes Cipher()
    {
        if (m_AesManaged != null)
            return m_AesManaged;
        var aes = Aes.Create();
        aes.BlockSize = 128;
        aes.KeySize = 128;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        var key = GetKey();
        aes.Key = key;
        aes.IV = key;
        return m_AesManaged = aes;
    }
}
