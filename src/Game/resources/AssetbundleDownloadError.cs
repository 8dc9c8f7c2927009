/*
 * Numbers the reasons a download can stop and gives each a dialog text; the downloader's Throw
 * stores the value in the progress record and logs its number.
 */
namespace Game;

/// <summary>Why a download stopped.</summary>
public enum AssetbundleDownloadError
{
    OK = 0,
    NoSpace = 8000,
    FailedVersion = 8001,
    /// <summary>
    /// Raised when unpacking an archive fails. During DownloadAndWrite, Interrupt then sends a
    /// retry back to VersionFile for a fresh catalogue, while other errors there resume at the
    /// first archive not yet installed.
    /// </summary>
    FailedWrite = 8002,
    FailedDecompress = 8003,
    FailedDLVersion = 8004,
    FailedDLManifest = 8005,
    FailedDLAssetbundle = 8006,
    FailedTimeout = 8007,
    Unknown = 9999,
}

/// <summary>
/// A new error needs an arm here too, since GetText throws ArgumentException for a value without
/// one.
/// </summary>
public static class AssetbundleDownloadErrorExtension
{
    /// <summary>The text of the error dialog.</summary>
    public static string GetText(this AssetbundleDownloadError error) => error switch
    {
        AssetbundleDownloadError.OK => "成功しました",
        AssetbundleDownloadError.NoSpace => "保存する空きがありません",
        AssetbundleDownloadError.FailedVersion => "バージョン確認に失敗しました",
        AssetbundleDownloadError.FailedWrite => "ファイルの書き込みに失敗しました",
        AssetbundleDownloadError.FailedDecompress => "ファイルの解凍に失敗しました",
        AssetbundleDownloadError.FailedDLVersion => "バージョンファイルの取得に失敗しました",
        AssetbundleDownloadError.FailedDLManifest => "マニフェストファイルの取得に失敗しました",
        AssetbundleDownloadError.FailedDLAssetbundle => "ファイルのダウンロードに失敗しました",
        AssetbundleDownloadError.FailedTimeout => "通信が切断されました",
        AssetbundleDownloadError.Unknown => "エラーが発生しました",
        _ => throw new ArgumentException("追加忘れ", nameof(error)),
    };
}
