using System.Text.Json.Serialization;

namespace Game;

/// <summary>The device's catalogue of installed bundle files; the fields are its JSON keys.</summary>
public partial class ClientData
{
    /// <summary>The asset version last installed completely.</summary>
    public string version = ConstDefines.DefaultAssetVersion;

    public string updateData = "";

    /// <summary>The installed files; the bundle manager binds them by name.</summary>
    public List<FileData> assetBundleFiles = [];

    /// <summary>The version split at each ".", padded with "00" to three parts.</summary>
    [JsonIgnore]
    public List<string> versionList => VersionInfo.Split(version);
}
