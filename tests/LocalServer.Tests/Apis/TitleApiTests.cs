/*
 * Checks the calls a client makes at the title: where the master data and assets are, whether a
 * battle is open, and which events run. The first two tests follow the answered addresses with a
 * plain HTTP client and compare the downloaded bytes with the answered hash or the site's own
 * files. The event test moves the clock of the server shared by this class.
 */
using System.Security.Cryptography;
using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Apis;

/// <summary>The title's calls answer records the client decodes, pointing at content the content server really serves.</summary>
public sealed class TitleApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    [Fact]
    public async Task TheMasterDataPartsJoinIntoTheContainerOfTheAnsweredHash()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();

        var (_, where) = await loopback.GetAsync<MasterDataURL>("app/title/data/master_from_cdn", token);

        Assert.NotEmpty(where.urls!);
        // The prefix is joined without a slash of its own, so it relies on the server address
        // ending in one.
        Assert.All(where.urls!, url => Assert.StartsWith(loopback.Server.Address.AbsoluteUri + "cdn/masterdata/", url, StringComparison.Ordinal));
        var joined = new List<byte>();
        // The parts are appended in the answered order. Another order would give other bytes, and
        // so another hash.
        foreach (var url in where.urls!)
            joined.AddRange(await loopback.Http.GetByteArrayAsync(new Uri(url)));
        // The hash covers the joined bytes as downloaded, before decoding, and is compared as
        // lower-case hex.
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData([.. joined])), where.hash);
        // The container travels under the body key, as IV and cipher text: the client's own decoder opens it.
        var master = loopback.Calls.Client.Unpack<ConnectionMasterData>([.. joined]);
        Assert.Equal(SampleMasterData.Version, master!.version);
    }

    [Theory]
    [InlineData("config", "text/plain")]
    [InlineData("Linux", "application/octet-stream")]
    [InlineData("Windows", "application/octet-stream")]
    [InlineData("OSX", "application/octet-stream")]
    public async Task TheAssetAddressLeadsToTheSiteFilesTheDownloaderFetches(string name, string type)
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();

        var (_, answer) = await loopback.GetAsync<TitleConnection.Response.AssetbundleURL>("app/title/data/assetbundle_url", token);

        Assert.Equal(loopback.Server.Address.AbsoluteUri + "cdn/assets/", answer.url);
        using var file = await loopback.Http.GetAsync(new Uri(answer.url + name));
        // MediaType leaves out parameters such as a charset, so only the bare type is compared.
        Assert.Equal((200, type), ((int)file.StatusCode, file.Content.Headers.ContentType!.MediaType));
        var site = loopback.Server.Services.GetRequiredService<ContentSiteHost>().Site;
        Assert.Equal(await File.ReadAllBytesAsync(Path.Combine(site.Folder, "assets", name)), await file.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task NoBattleWaitsToBeResumed()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();

        var (_, info) = await loopback.GetAsync<TitleConnection.Response.InterruptionInfo>("app/title/battle/interruption", token);

        Assert.Equal(2, info.interrupt);
    }

    [Fact]
    public async Task TheEventsAreTheSampleEventsOnTheServerClock()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        // The advance is not undone, so later tests on this fixture see the moved clock. It comes
        // after the login, so the token must still be accepted three hours on.
        loopback.Server.Clock.Advance(TimeSpan.FromHours(3));

        var (_, events) = await loopback.GetAsync<EventConnection.Response.ConnectionEventDatas>("app/title/data/event", token);

        // Comparing the packed bytes covers the packed content without needing equality on the
        // records. The expected events are built from the server's clock, not the machine's.
        Assert.Equal(ObjectPacker.Pack(SampleEventData.Create(loopback.Server.Clock.GetUtcNow())), ObjectPacker.Pack(events));
    }
}
