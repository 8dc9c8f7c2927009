namespace Game;

/// <summary>The device's catalogue of installed bundle files; the fields are its JSON keys.</summary>
public partial class ClientData
{
    /// <summary>The asset version last installed completely.</summary>
    public string version = "00.00.00";

    public string updateData = "";

    /// <summary>The installed files; the bundle manager binds them by name.</summary>
    public List<FileData> assetBundleFiles = [];
}
