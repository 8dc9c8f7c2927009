/*
 * Boots the game against servers that refuse or hinder play and follows the window the title then
 * shows, from its text to where its buttons lead. The tests go through Boot, which swaps the
 * process-wide Browser.Opener for a recorder and stops once the title waits for a tap or is
 * logging in. Where a tap is needed, TapScreen waits for the window that takes it. Dispose puts
 * the former opener back, so later tests do not inherit the recorder.
 */
using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The title's windows of what the server says before play, each against a server set up for it: an
/// application too old for the server, a maintenance notice, and a login the server refuses.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class TitleNoticeWindowsTests : IDisposable
{
    private const string StorePage = "https://store.example/app";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Taken as the test object is built, before Boot replaces the static opener; Dispose relies on
    /// it.
    /// </summary>
    private readonly IUrlOpener? _opener = Browser.Opener;
    private readonly List<string> _opened = [];

    public void Dispose()
    {
        Browser.Opener = _opener;
        _folder.Dispose();
    }

    /// <summary>
    /// Looks up the running scene at each use, so it gives the new title after a restart. A test
    /// that must tell the old title from the new one keeps the old one in a local first.
    /// </summary>
    private static TitleScene Title => Game.Core.sequenceManager.currentScene as TitleScene
        ?? throw new InvalidOperationException("The title screen is not up.");

    [Fact]
    public async Task AnApplicationOlderThanTheServersLeastAsksForTheUpdateOpensTheStorePageAndStartsTheTitleAgain()
    {
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server().With(
            ("LocalServer:ClientVersion:Least", "1.0.1"), ("LocalServer:ClientVersion:StorePage", StorePage)));
        using var client = Boot(server);
        var title = Title;

        client.Click(TapScreen(client).m_ScreenButton!.Owner);
        client.StepUntil(() => title.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the update dialog");
        Assert.Equal(MiscText.GetText(SystemTextType.SAppVerUp), title.dialog!.window.entity!.m_MainText!.Text);
        // The dialog alone opens nothing: the page may be opened only by the press on its button.
        Assert.Empty(_opened);
        client.Click(title.dialog.window.entity!.m_DecideButton!.Owner);
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is TitleScene again && again != title, "the title again");

        Assert.Equal([StorePage], _opened);
    }

    [Fact]
    public async Task AMaintenanceNoticeShowsTheServersTextAndItsCloseLeadsBackToTheTapScreen()
    {
        const string notice = "ただいまメンテナンス中です。\n終了までお待ちください。";
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server().With(("LocalServer:Maintenance", notice)));
        using var client = Boot(server);
        var controller = Title.titleController!;

        client.Click(TapScreen(client).m_ScreenButton!.Owner);
        client.StepUntil(() => controller.maintenanceController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the maintenance window");
        var window = controller.maintenanceController!.window.entity!;
        Assert.Equal(notice, window.m_MainText!.Text);
        client.Click(window.m_CloseButton!.Owner);
        // Both conditions are needed: the title is back to waiting for a tap, and it has let go of
        // the maintenance window.
        client.StepUntil(() => controller.idleState == TitleController.IdleState.TapScreen && controller.maintenanceController == null, "the tap screen again");

        // Closing the notice must not carry the player on to the terms of service.
        Assert.Null(controller.termOfServiceController);
    }

    // No server answers: the login fails. The contact button writes the support mail and leaves the window;
    // only its close ends it, and the title then starts again.
    [Fact]
    public void ALoginNoServerAnswersShowsTheLoginErrorWhoseContactWritesTheMailAndWhoseCloseStartsTheTitleAgain()
    {
        using var client = Boot(NoServer());
        var title = Title;

        client.StepUntil(() => title.titleController?.loginErrorController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the login error");
        // The title's own window answers its login: no other dialog covers it.
        Assert.Null(title.dialog);
        var window = title.titleController!.loginErrorController!.window.entity!;
        // The controller can be idle while the window's animation still runs, so the press waits
        // for that too.
        client.StepUntil(() => window.IsAnimeIdle(), "the login error shown");
        client.Click(window.m_ContactButton!.Owner);
        client.StepUntil(() => _opened.Count > 0, "the support mail");
        // Assert.Single also proves that one press opened one address only. The mail's recipient
        // comes from the default settings, and only the start of the address is compared, up to
        // the subject.
        Assert.StartsWith("mailto:" + TestSettings.Defaults.GetString(Mailer.SupportMailSetting) + "?subject=", Assert.Single(_opened), StringComparison.Ordinal);
        Assert.False(title.titleController.loginErrorController.IsKilled());
        client.Click(window.m_CloseButton!.Owner);

        // A title scene alone would not prove a restart, since the old one is a TitleScene too; it
        // must be another object.
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is TitleScene again && again != title, "the title again");
    }

    private ClientRun Boot(LoopbackServer server) => Boot(server.Address);

    // Booted as the desktop does, with the title answering errors with its own dialogs and the addresses it
    // opens recorded.
    private ClientRun Boot(Uri server)
    {
        var client = ClientRun.Boot(server, _folder.Sub("device"));
        Browser.Opener = new Opened(_opened);
        client.Http.errorHandler = Title;
        // Either state will do, because a login that gets no answer does not bring the title to
        // its tap screen.
        client.StepUntil(() => Title.titleController?.idleState is TitleController.IdleState.TapScreen or TitleController.IdleState.Login, "the title's start");
        return client;
    }

    // A loopback port no server listens on.
    private static Uri NoServer()
    {
        // Port 0 lets the system choose a free port. It has to be read before Stop, since a
        // stopped listener reports the endpoint it was built with, whose port is 0.
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return new Uri($"http://127.0.0.1:{port}/");
    }

    private static TapScreenWindow TapScreen(ClientRun client)
    {
        // The title's state and the window's are waited for together, so that the button returned
        // can be pressed at once.
        client.StepUntil(() => Title.titleController?.idleState == TitleController.IdleState.TapScreen
            && Title.titleController.tapController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the tap screen");
        return Title.titleController!.tapController!.window.entity!;
    }

    private sealed class Opened(List<string> opened) : IUrlOpener
    {
        /// <summary>
        /// Reports success without opening anything, so a test run starts no browser or mail
        /// program.
        /// </summary>
        public bool Open(string url)
        {
            opened.Add(url);
            return true;
        }
    }
}
