using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The game started as the desktop host starts it, played by pointer against the local server: the
/// title's tap, the terms, the downloads and home for a registered player; home's screens and the
/// player's state on the server afterwards.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class TitleToHomeTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private static TitleController Title => (Game.Core.sequenceManager.currentScene as TitleScene)?.titleController
        ?? throw new InvalidOperationException("The title screen is not up.");

    [Fact]
    public void ANewPlayerIsHandedToTheTutorialsFirstScene()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("tutorial"));
        TapAndAgree(client);

        Await(client, () => Game.Core.sequenceManager.currentScene is TutorialDownloadScene, "the tutorial's first scene");
        Assert.Equal("Download1", Game.Core.tutorialManager.userData.tutorialStep);
    }

    // The account the title just signed up, out of pre-registration as the tutorial's registration leaves it.
    private long Register(ClientRun client)
    {
        var uuid = client.Http.GetAuthUUID() ?? throw new InvalidOperationException("The title has not signed up.");
        var database = fixture.Server.Services.GetRequiredService<ServerDatabase>();
        var id = database.Run(c =>
        {
            using var command = new SqliteCommand("SELECT id FROM accounts WHERE uuid = $uuid", c);
            command.Parameters.AddWithValue("$uuid", uuid);
            return (long)command.ExecuteScalar()!;
        });
        fixture.Server.Services.GetRequiredService<PlayerStore>().Load(id);
        database.Run(c =>
        {
            using var command = new SqliteCommand("UPDATE players SET pre = 0 WHERE account_id = $id", c);
            command.Parameters.AddWithValue("$id", id);
            return command.ExecuteNonQuery();
        });
        return id;
    }

    private static void TapAndAgree(ClientRun client)
    {
        client.StepUntil(() => Title.idleState == TitleController.IdleState.TapScreen && Title.tapController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the tap screen");
        client.Click(Title.tapController!.window.entity!.m_ScreenButton!.Owner);
        client.StepUntil(() => Title.termOfServiceController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the terms", 30);
        client.Click(Title.termOfServiceController!.window.entity!.m_OkButton!.Owner);
        // The first download asks to confirm its size.
        Await(client, () => Title.yesNoDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "the download size");
        Assert.True(Title.download?.progress is { waitConfirm: true }, $"The download asks: {Title.yesNoDialog?.data?.mainText}");
        client.Click(Title.yesNoDialog!.window.entity!.m_DecideButton!.Owner);
    }

    private static HomeScene GoHome(ClientRun client)
    {
        Await(client, () => Game.Core.sequenceManager.currentScene is HomeScene, "the home scene");
        var home = (HomeScene)Game.Core.sequenceManager.currentScene!;
        client.StepUntil(() => home.loginBonus?.IsUpdateState(UIWindowController.UpdateState.Idle) == true || home.homeTopController != null, "the login bonus");
        if (home.loginBonus is { } bonus && home.homeTopController == null)
        {
            var tap = bonus.window.entity!.m_TapArea!.Owner;
            client.Click(tap);
            client.Click(tap);
        }
        client.StepUntil(() => home.homeTopController?.homeTopState == HomeTopController.HomeTopState.Idle, "the home top");
        return home;
    }

    // Waits through the title's start-up; a stop names the title's state and what the server answered.
    private static void Await(ClientRun client, Func<bool> condition, string what)
    {
        try
        {
            client.StepUntil(condition, what, 30);
        }
        catch (TimeoutException e)
        {
            var scene = Game.Core.sequenceManager.currentScene;
            var title = (scene as TitleScene)?.titleController;
            var fetch = title?.updateState?.GetChild();
            throw new TimeoutException($"{e.Message} Scene {scene?.GetType().Name} {scene?.state.GetState()}/{scene?.state.GetChild().GetState()}, title {title?.idleState} "
                + $"{fetch?.GetState()}/{fetch?.GetChild().GetState()}, defaults {string.Join(",", client.Handler.Defaults)}, login errors {client.Handler.LoginErrors}, "
                + $"log {title?.logController?.dispText}, log lines {string.Join(" | ", client.Log.TakeLast(4))}, windows {string.Join(",", Game.Core.uiWindowManager.controllerList.Select(c => c.GetType().Name))}");
        }
    }

    private static void Open(ClientRun client, HomeTopController top, ButtonEx button)
    {
        client.Click(button.Owner);
        client.StepUntil(() => top.homeTopState != HomeTopController.HomeTopState.Idle, "the press on " + button.Owner.Name);
    }

    private static T OpenAndWait<T>(ClientRun client, HomeTopController top, ButtonEx button) where T : UIWindowController
    {
        Open(client, top, button);
        client.StepUntil(() => top.openScreen is T { } screen && screen.IsUpdateState(UIWindowController.UpdateState.Idle), "the screen of " + button.Owner.Name);
        return (T)top.openScreen!;
    }
}
