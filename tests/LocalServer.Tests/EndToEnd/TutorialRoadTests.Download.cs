using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The download when the content server fails its files: the retry-or-cancel dialog, noticed before the story
// (the catalogue) or over it (an archive).
public sealed partial class TutorialRoadTests
{
    private static TutorialDownloadScene? DownloadScene() => Game.Core.sequenceManager.currentScene as TutorialDownloadScene;

    // The size question answered yes; the download's story is skipped once the download is done (the skip shows only then).
    // With failing archives, the error dialog shows first; the archives come back and retry goes on.
    private static void FinishDownload(ClientRun client, ContentFaults? faults = null)
    {
        client.Tap(() => DownloadScene()?.yesNoDialog?.window.entity?.m_DecideButton, "the download's size question");
        if (faults != null)
        {
            var dialog = ErrorDialog(client, AssetbundleDownloadError.FailedDLAssetbundle);
            faults.Failing = false;
            client.Tap(() => dialog.m_DecideButton, "the download error's retry");
            Assert.Null(DownloadScene()!.yesNoDialog);
        }
        client.TapUntil(
            () => DownloadScene()?.sceneState?.IsState((int)TutorialDownloadScene.State.PlayStory) == true && DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true } skip ? skip.GetComponent<ButtonEx>() : null,
            () => DStory.entity?.container.skipDialog != null || DownloadScene() == null,
            "the download story's skip", 60);
        if (DStory.entity?.container.skipDialog is { } question)
            client.Tap(() => question.window.entity?.m_DecideButton, "yes to the skip");
    }

    // The catalogue fails before the story starts; the error dialog's cancel leads back to the title.
    private static void CancelFailedDownload(ClientRun client)
    {
        var dialog = ErrorDialog(client, AssetbundleDownloadError.FailedVersion);
        Assert.True(DownloadScene()!.sceneState!.IsState((int)TutorialDownloadScene.State.Error));
        client.Tap(() => dialog.m_CancelButton, "the download error's cancel");
        WaitScene<TitleScene>(client, "the title after the cancelled download");
    }

    // The retry-or-cancel dialog with the error's text, whichever state of the scene noticed the error.
    private static CommonDialogWindow ErrorDialog(ClientRun client, AssetbundleDownloadError error)
    {
        CommonDialogWindow? window = null;
        WaitFor(client, () => DownloadScene() is { } s && !s.sceneState!.IsState((int)TutorialDownloadScene.State.Confirm)
            && (window = s.yesNoDialog?.window.entity) is { m_CancelButton.Owner.ActiveInHierarchy: true }, "the download's error dialog");
        Assert.Equal(error.GetText(), window!.m_MainText!.Text);
        Assert.Equal(MiscText.GetText(SystemTextType.AssetbundleDownloadRetry), window.m_DecideText!.Text);
        Assert.Equal(MiscText.GetText(SystemTextType.AssetbundleDownloadCancel), window.m_CancelText!.Text);
        return window;
    }

    /// <summary>The client's web requests, with the content server answering 503 to every file whose address ends so while <see cref="Failing"/> holds.</summary>
    private sealed class ContentFaults(IWebRequests real, string ending) : IWebRequests
    {
        public bool Failing { get; set; } = true;

        public static ContentFaults Archives(ClientRun client) => On(client, ".zip");

        public static ContentFaults Catalogue(ClientRun client) => On(client, "/assets/" + AssetbundleDownloadSettings.configFileName);

        private static ContentFaults On(ClientRun client, string ending)
        {
            var faults = new ContentFaults(client.World.Services.Get<IWebRequests>(), ending);
            client.World.Services.Set<IWebRequests>(faults);
            return faults;
        }

        public WebRequestOperation Send(WebRequest request)
        {
            var operation = real.Send(request);
            if (!Failing || !request.Url.EndsWith(ending, StringComparison.Ordinal))
                return operation;
            var failed = new FailedAnswer();
            operation.Completed += _ => failed.Fail();
            return failed;
        }
    }

    private sealed class FailedAnswer : WebRequestOperation
    {
        public void Fail() => Finish(new WebResponse { Result = WebResultKind.HttpError, Code = 503 });

        public override void Abort() => Finish(new WebResponse { Result = WebResultKind.Aborted });
    }
}
