/*
 * Puts an error dialog over a title that waits for a tap, by calling the title's own time-out
 * handler, and checks that a press on the dialog's OK lands there. The real game runs against a
 * loopback server, and every wait advances it step by step until a condition holds.
 */
using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>An error dialog over the title screen is on top for the pointer: its OK is what a press on it hits.</summary>
[Collection(ClientCollection.Name)]
public sealed class TitleErrorDialogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task APressOnTheErrorDialogsOkHitsTheOkNotTheTapScreenBelowAndLeadsBackToTheTitle()
    {
        await using var server = await LoopbackServer.StartAsync(TestSettings.Server());
        using var client = ClientRun.Boot(server.Address, _folder.Sub("device"));
        var title = (TitleScene)Game.Core.sequenceManager.currentScene!;
        client.Http.errorHandler = title;
        client.StepUntil(() => title.titleController?.idleState == TitleController.IdleState.TapScreen, "the tap screen");
        title.Timeout(null, ResponseStatus.ERROR_TIMEOUT);
        client.StepUntil(() => title.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the time-out dialog");
        var ok = title.dialog!.window.entity!.m_DecideButton!.Owner;

        var hits = new List<PointerHit>();
        // Cast at the point where OK is drawn and before the click, while the dialog is still up;
        // the first hit is the one that must be OK.
        client.World.PointerRouter!.RaycastAll(ClientRun.ScreenPoint(ok), hits);
        client.Click(ok);
        // Read straight after the click, before stepping on to the new title: still TapScreen
        // means the press did not reach the screen below.
        var tapState = title.titleController?.idleState;
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is TitleScene again && again != title, "the way back to a new title");

        Assert.Equal(ok, hits[0].Target);
        Assert.Equal(TitleController.IdleState.TapScreen, tapState);
    }
}
