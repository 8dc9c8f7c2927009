namespace Game;

/// <summary>The outcome of unpacking one archive, with what went wrong and what was written.</summary>
public sealed class AssetbundleUnzipTaskResultData
{
    public AssetbundleUnzipTaskResult result = AssetbundleUnzipTaskResult.Continue;

    /// <summary>The entry being handled directly followed by the error's message; empty on success.</summary>
    public string error = "";

    /// <summary>The names whose content was moved into place, in archive order.</summary>
    public List<string> written = [];
}
