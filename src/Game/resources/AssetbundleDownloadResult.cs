namespace Game;

/// <summary>How a download ended.</summary>
public enum AssetbundleDownloadResult
{
    Continue = 0,
    Complete = 1,
    Cancel = 2,
}
