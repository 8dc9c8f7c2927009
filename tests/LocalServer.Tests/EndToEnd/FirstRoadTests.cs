using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The whole game started as the desktop host starts it, played along the title's first road against
/// the local server and its content site over loopback: session, master data, bundles, player data.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class FirstRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private static readonly string[] s_firstSession = ["POST /signup 200", "POST /login 200", "POST /app/title/account/regist 200"];
    private static readonly string[] s_notArchives = [AssetbundleDownloadSettings.configFileName, "Linux", "Windows", "OSX"];

    [Fact]
    public void ANewDeviceSignsUpBuildsTheMasterTablesDownloadsAndBindsTheBundlesAndLoadsThePlayer()
    {
        var from = fixture.Server.Log.Lines.Count;
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("new"));

        var player = new TitleRoad(client).Run();

        var requests = fixture.RequestsSince(from);
        Assert.Equal(s_firstSession, requests.Take(3));
        Assert.All(requests, r => Assert.EndsWith(" 200", r, StringComparison.Ordinal));
        Assert.NotEmpty(ArchiveRequests(requests));

        // The tables the client built hold the sample master data.
        var sample = SampleMasterData.Create();
        var tables = Game.Core.dataManager;
        var quest = sample.questDatas![^1].questData!;
        Assert.Equal((quest.areaId, quest.stageId, quest.questName), (tables.questDatas![quest.id].areaId, tables.questDatas[quest.id].stageId, tables.questDatas[quest.id].questName));
        Assert.All(SampleIds.PlayerUnits, id => Assert.True(tables.unitMDatas!.ContainsKey(id), $"unit {id}"));
        Assert.Equal(sample.itemMDatas!.Select(i => (i.itemId, i.itemName)), tables.itemMDatas!.Values.Select(i => (i.itemId, i.itemName)));

        // What the downloader stored is bound, and a plain and an encrypted bundle load through the resource layer.
        AssertBundlesLoad(client);

        // The starting state came over the wire; a player still in pre-registration holds only the user record.
        Assert.Equal(SamplePlayer.Units.Select(u => (u.UnitId, u.Level)), player.unitDatas!.Select(u => (u.unitMId, u.level)));
        Assert.Equal(SamplePlayer.Items.Select(i => (i.ItemId, i.Count)), player.itemDatas!.Select(i => (i.id, i.amount)));
        var manager = Game.Core.userDataManager;
        var user = manager.userData;
        Assert.Equal(
            (SamplePlayer.UserName, SamplePlayer.CountryLevel, SamplePlayer.ManaPoint, SamplePlayer.GachaPoint, SamplePlayer.CoinFree, SamplePlayer.Act, SamplePlayer.Pre),
            (user.userName ?? "", user.countryLevel, user.manaPoint, user.gachaPoint, user.coinFree, user.act, user.pre));
        IEnumerable<int> held = user.pre ? [] : player.unitDatas!.Select(u => u.id);
        Assert.Equal(held, manager.readonlyUnitDatas?.Select(u => u.Key) ?? []);
        Assert.Empty(client.Handler.Defaults);
    }

    [Fact]
    public void ASecondStartOnTheSameDeviceLogsInWithTheStoredIdentityAndDownloadsNothing()
    {
        var device = fixture.Device("again");
        int userId;
        using (var first = ClientRun.Boot(fixture.Server.Address, device))
        {
            new TitleRoad(first).Run();
            userId = Game.Core.userDataManager.userData.userId;
        }
        var from = fixture.Server.Log.Lines.Count;

        using var client = ClientRun.Boot(fixture.Server.Address, device);
        new TitleRoad(client).Run();

        var requests = fixture.RequestsSince(from);
        Assert.Equal("POST /login 200", requests[0]);
        Assert.DoesNotContain(requests, r => r.StartsWith("POST /signup", StringComparison.Ordinal) || r.Contains("/account/regist", StringComparison.Ordinal));
        Assert.Empty(ArchiveRequests(requests));
        Assert.Equal(userId, Game.Core.userDataManager.userData.userId);
        AssertBundlesLoad(client);
    }

    /// <summary>Requests of the content site's archives: everything under the assets but the catalogue and the manifests.</summary>
    private static List<string> ArchiveRequests(IEnumerable<string> requests) =>
    [
        .. requests.Where(r => r.StartsWith("GET /cdn/assets/", StringComparison.Ordinal)
            && !s_notArchives.Any(name => r.StartsWith("GET /cdn/assets/" + name + " ", StringComparison.Ordinal))),
    ];

    private static void AssertBundlesLoad(ClientRun client)
    {
        Assert.True(Game.Core.assetbundleManager.IsReady(), "The bundles are not bound.");
        var stored = AssetbundleCatalogueJson.ReadClientData(PlayerPrefsController.LoadAssetbundleDatabase());
        var road = new TitleRoad(client);
        foreach (var file in new[] { stored.assetBundleFiles.First(f => !f.encrypt), stored.assetBundleFiles.First(f => f.encrypt) })
        {
            Assert.True(File.Exists(Path.Combine(FileManager.GetAssetbundleRootPath(), file.name)), file.name);
            Assert.NotNull(road.LoadBundleAsset(file.name));
        }
    }
}
