namespace Game;

/// <summary>The outcome of unpacking one archive.</summary>
public enum AssetbundleUnzipTaskResult
{
    Continue = 0,
    Complete = 1,
    Failed = 2,
    FailedWriteDisk = 3,
}
