namespace Game;

/// <summary>The output record of the asset build; the client reads none of it.</summary>
public sealed class BuildResult
{
    /// <summary>The flag bit of an encrypted file.</summary>
    public const uint encrypt_flag = 1;

    /// <summary>Names of the flag bits, lowest first.</summary>
    public static readonly IReadOnlyList<string> m_AssetFlagLabel = ["Encrypt"];

    /// <summary>One built file.</summary>
    public sealed class FileInfo
    {
        public const uint encrypt_flag = 1;

        public string name = "";

        public string tag = "Default";

        public uint flag;
    }

    /// <summary>The list of built files.</summary>
    public sealed class OutputList
    {
        public string desctiption = "The files of one asset build.";

        public List<FileInfo> assets = [];
    }
}
