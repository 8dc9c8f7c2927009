namespace Game;

/// <summary>What one download needs: the tags to take, the content address and the bundle folder.</summary>
public sealed class AssetbundleDownloadSetup
{
    public string[] downloatTags = [];

    /// <summary>The base address of the asset files, as the game server handed it out.</summary>
    public string downloadUrl = "";

    public string rootPath = "";
}
