using System.Globalization;

namespace Game;

/// <summary>One bundle file of a catalogue; the fields are its JSON keys.</summary>
public partial class FileData
{
    /// <summary>The bundle name, also the file's path below the bundle folder.</summary>
    public string name = "";

    public string hash = "";

    /// <summary>CRC-32 of the decrypted content of an encrypted file.</summary>
    public uint crc;

    public string tag = "";

    public bool encrypt;

    public FileData() { }

    public FileData(string _name, string _hash, uint _crc, string _tag, bool _encrypt)
    {
        name = _name;
        hash = _hash;
        crc = _crc;
        tag = _tag;
        encrypt = _encrypt;
    }

    public FileData(FileData _other)
        : this(_other.name, _other.hash, _other.crc, _other.tag, _other.encrypt)
    {
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: hash[{1}] crc[{2}] tag[{3}] encrypt[{4}]", name, hash, crc, tag, encrypt);
}
