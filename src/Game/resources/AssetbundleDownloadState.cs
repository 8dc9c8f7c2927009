/*
 * Names the steps the downloader moves through with SetState and gives each a display text.
 * LocalAsset leads to Confirmation, then DownloadAndWrite and ManifestFile.
 */
namespace Game;

/// <summary>The steps of a download.</summary>
public enum AssetbundleDownloadState
{
    Setup = 0,
    VersionFile = 1,
    LocalAsset = 2,
    /// <summary>
    /// With no archive to fetch, this step goes straight to ManifestFile without asking the user.
    /// </summary>
    Confirmation = 3,
    DownloadAndWrite = 4,
    ManifestFile = 5,
    CompleteWait = 6,
    CancelWait = 7,
    /// <summary>
    /// Throw enters this only after Interrupt has noted the resume step from Current; the other
    /// order would make RetryWait its own resume point.
    /// </summary>
    RetryWait = 8,
}

public static class AssetbundleDownloadStateExtension
{
    /// <summary>The display text of a step.</summary>
    public static string GetText(this AssetbundleDownloadState state) => state switch
    {
        AssetbundleDownloadState.Setup => "セットアップ中",
        AssetbundleDownloadState.VersionFile => "バージョン情報取得中",
        AssetbundleDownloadState.LocalAsset => "ローカルファイルの展開",
        AssetbundleDownloadState.Confirmation => "ダウンロードサイズ確認",
        AssetbundleDownloadState.DownloadAndWrite => "ファイル取得中",
        AssetbundleDownloadState.ManifestFile => "マニフェストファイル取得中",
        AssetbundleDownloadState.CompleteWait => "完了待ち",
        AssetbundleDownloadState.CancelWait => "キャンセル",
        AssetbundleDownloadState.RetryWait => "リトライ待機",
        _ => throw new ArgumentException("追加忘れ", nameof(state)),
    };
}
