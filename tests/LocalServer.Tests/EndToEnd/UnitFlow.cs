using Content;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// What the unit screens' flows share: a new player made ready on the server and loaded again, an empty window
/// stack on a window canvas, and reading the server's rows and calls.
/// </summary>
internal static class UnitFlow
{
    /// <summary>Boots a client as a new player; <paramref name="prepare"/> changes the player's rows, which are then loaded again.</summary>
    public static ClientRun Start(FirstRoadFixture fixture, string device, Action prepare)
    {
        var client = ClientRun.Boot(fixture.Server.Address, fixture.Device(device));
        try
        {
            var road = new TitleRoad(client);
            road.LogIn();
            road.FetchMasterData();
            road.Download(road.FetchAssetbundleUrl());
            // The first load makes the player's rows.
            road.LoadUserData();
            prepare();
            road.LoadUserData();
            client.World.Templates.Instantiate(Template.Create("ui_root", client.World.Templates.Registry).AsWindowCanvas().Build());
            // The title's own screens are put away: the screens open on an empty stack, as from the home menu.
            client.Settle();
            Game.Core.uiWindowManager.CloseAll();
            client.Settle();
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <summary>The one-time help pages of these screens count as seen.</summary>
    public static void HelpSeen(params SubTutorialType[] types)
    {
        foreach (var type in types)
            Game.Core.tutorialManager.userData.subTutorialFlag |= 1 << (int)type;
    }

    public static void Sql(FirstRoadFixture fixture, string sql, params (string, object)[] values) =>
        ServerRows.Execute(fixture.Server.Services, sql, values);

    /// <summary>One number of the server's rows, the query's "$id" being <paramref name="id"/>.</summary>
    public static int Stored(FirstRoadFixture fixture, string sql, int id) => ServerRows.Scalar<int>(fixture.Server.Services, sql, ("$id", id));

    /// <summary>The server's log lines of calls to <paramref name="path"/> since line <paramref name="from"/>.</summary>
    public static List<string> Calls(FirstRoadFixture fixture, int from, string path) =>
        [.. fixture.RequestsSince(from).Where(l => l.Contains(path, StringComparison.Ordinal))];
}
