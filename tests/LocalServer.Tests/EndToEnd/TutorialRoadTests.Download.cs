using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The download when the content server fails its archives: the retry-or-cancel dialog over the download's story.
public sealed partial class TutorialRoadTests
{
    private static TutorialDownloadScene? DownloadScene() => Game.Core.sequenceManager.currentScene as TutorialDownloadScene;

    // The size question answered yes; the download's story is skipped once the download is done (the skip shows only then).
    // With failing archives, the error dialog shows first; the archives come back and retry goes on.
    private static void FinishDownload(ClientRun client, ArchiveFaults? faults = null)
    {
        client.Tap(() => DownloadScene()?.yesNoDialog?.window.entity?.m_DecideButton, "the download's size question");
        if (faults != null)
        {
            var dialog = ErrorDialog(client);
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

    // The size question answered yes, the archives fail, and the error dialog's cancel leads back to the title.
    private static void CancelFailedDownload(ClientRun client)
    {
        client.Tap(() => DownloadScene()?.yesNoDialog?.window.entity?.m_DecideButton, "the download's size question");
        var dialog = ErrorDialog(client);
        client.Tap(() => dialog.m_CancelButton, "the download error's cancel");
        WaitScene<TitleScene>(client, "the title after the cancelled download");
    }

    // The retry-or-cancel dialog with the failed archive's text, whichever state of the scene noticed the error.
    private static CommonDialogWindow ErrorDialog(ClientRun client)
    {
        CommonDialogWindow? window = null;
        WaitFor(client, () => DownloadScene() is { } s && !s.sceneState!.IsState((int)TutorialDownloadScene.State.Confirm)
            && (window = s.yesNoDialog?.window.entity) is { m_CancelButton.Owner.ActiveInHierarchy: true }, "the download's error dialog");
        Assert.Equal(AssetbundleDownloadError.FailedDLAssetbundle.GetText(), window!.m_MainText!.Text);
        Assert.Equal(MiscText.GetText(SystemTextType.AssetbundleDownloadRetry), window.m_DecideText!.Text);
        Assert.Equal(MiscText.GetText(SystemTextType.AssetbundleDownloadCancel), window.m_CancelText!.Text);
        return window;
    }

    /// <summary>The client's web requests, with the content server answering 503 to every archive while <see cref="Failing"/> holds.</summary>
    private sealed class ArchiveFaults(IWebRequests real) : IWebRequests
    {
        public bool Failing { get; set; } = true;

        public static ArchiveFaults On(ClientRun client)
        {
            var faults = new ArchiveFaults(client.World.Services.Get<IWebRequests>());
            client.World.Services.Set<IWebRequests>(faults);
            return faults;
        }

        public WebRequestOperation Send(WebRequest request)
        {
            var operation = real.Send(request);
            if (!Failing || !request.Url.EndsWith(".zip", StringComparison.Ordinal))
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
