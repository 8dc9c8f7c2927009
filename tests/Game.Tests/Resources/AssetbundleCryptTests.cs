/*
 * Pins the key and cipher form of the bundle password against results reached without the class
 * under test: keys written out in hex, and a decryption by the platform's own AES.
 */
using System.Security.Cryptography;
using System.Text;

namespace Game.Tests.Resources;

public sealed class AssetbundleCryptTests
{
    /// <summary>
    /// Bytes are counted, not characters: the five Japanese characters take 15 bytes in UTF-8, so
    /// one zero byte completes the key.
    /// </summary>
    [Theory]
    [InlineData("short", "73686f72740000000000000000000000")]
    [InlineData("0123456789abcdef", "30313233343536373839616263646566")]
    [InlineData("0123456789abcdefTAIL", "30313233343536373839616263646566")]
    [InlineData("パスワード", "e38391e382b9e383afe383bce3838900")]
    public void TheKeyIsThePasswordsFirstSixteenBytesZeroFilled(string password, string keyHex)
    {
        using var crypt = new AssetbundleCrypt(password);
        Assert.Equal(keyHex, Convert.ToHexStringLower(crypt.GetKey()));
    }

    [Fact]
    public void KeyAndInitialisationVectorAreTheSameBytesWithPkcs7Padding()
    {
        using var crypt = new AssetbundleCrypt("0123456789abcdef");
        var plain = Encoding.ASCII.GetBytes("thirty-two bytes of plain text..");
        using var encryptor = crypt.CreateEnctypter();
        var cipher = encryptor.TransformFinalBlock(plain, 0, plain.Length);

        using var aes = Aes.Create();
        aes.Key = crypt.GetKey();
        // The 32 bytes of plain text fill two blocks exactly, so PKCS7 adds a whole block of
        // padding.
        Assert.Equal(48, cipher.Length);
        Assert.Equal(plain, aes.DecryptCbc(cipher, crypt.GetKey(), PaddingMode.PKCS7));
    }
}
