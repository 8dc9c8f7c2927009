namespace Game;

/// <summary>The content server's catalogue ("config"); the fields are its JSON keys.</summary>
public sealed class ServerData
{
    /// <summary>The group of archives shipped inside the app.</summary>
    public const string LocalGroup = "Local";

    /// <summary>The group of archives fetched from the content server.</summary>
    public const string ServerGroup = "Server";

    public string version = "";

    /// <summary>Carried into the client catalogue unchanged.</summary>
    public string updateData = "";

    public string description = "";

    public string manifestFile = "";

    public string size = "0";

    public List<ZipGroup> zipGroupsList = [];
}
