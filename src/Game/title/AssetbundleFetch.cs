using System.Globalization;

namespace Game;

/// <summary>
/// What the title's fetch and the tutorial's full download share: the download of one tag set's bundles, and its
/// two questions, the size before it goes on and retry or cancel after an error.
/// </summary>
public static class AssetbundleFetch
{
    /// <summary>A download of the bundles tagged <paramref name="_tag"/> from <paramref name="_url"/> into the bundle folder.</summary>
    public static AssetbundleDownload Create(IBehaviour _owner, string _url, string _tag) => new(_owner, new AssetbundleDownloadSetup
    {
        downloadUrl = _url,
        rootPath = FileManager.GetAssetbundleRootPath(),
        downloatTags = AssetbundleDownloadSettings.GetTags(_tag),
    });

    /// <summary>The size to fetch, in MB, in an OK dialog.</summary>
    public static CommonDialogController OpenSizeQuestion(long _bytes) =>
        CommonDialogController.Open(UIWindowType.CommonDialogOk,
            string.Format(CultureInfo.InvariantCulture, MiscText.GetText(SystemTextType.AssetbundleConfirm), MathUtility.ToMB(_bytes)));

    /// <summary>The error's text, with retry as yes and cancel as no.</summary>
    public static CommonDialogController OpenErrorQuestion(AssetbundleDownloadError _error) =>
        CommonDialogController.Open(UIWindowType.CommonDialogYesNo, new CommonDialogWindowData
        {
            mainText = _error.GetText(),
            decideText = MiscText.GetText(SystemTextType.AssetbundleDownloadRetry),
            cancelText = MiscText.GetText(SystemTextType.AssetbundleDownloadCancel),
        });
}
