namespace Game;

/// <summary>One bundle file of a binder.</summary>
public sealed class AssetFileData
{
    /// <summary>The bundle name, also the file's path below the binder's root folder.</summary>
    public string name = "";

    /// <summary>The catalogue's content hash; not used for loading.</summary>
    public string hash = "";

    /// <summary>CRC-32 of the decrypted content of an encrypted file.</summary>
    public uint crc;

    public bool encrypt;
}
