/*
 * Checks that a granting or spending call runs once per request id, by sending one prepared
 * request again and comparing answers and stored rows. Calls.Call puts the X-REQUEST-ID header
 * into the request it builds, so sending the same object twice is a repeat, while building a new
 * one is a new call. The tests share one loopback server but sign up a player each, and set that
 * player's coins directly in the database. Snapshots cover stored data beyond one player, which
 * works because xUnit runs the tests of a class one after another.
 */
using Engine;
using Game;
using LocalServer.Tests.Fixtures;
using LocalServer.Tests.Gacha;
using Request = Game.ShopConnectionData.Request;

namespace LocalServer.Tests.Protocol;

/// <summary>Calls that grant or spend are answered once per request id: a repeat gets the first answer and changes nothing.</summary>
public sealed class AnswerOnceTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string RollPath = "app/gacha/roll";
    private const string UserPath = "app/title/data/user";

    private IServiceProvider Services => loopback.Server.Services;

    private ProtocolCalls Calls => loopback.Calls;

    /// <summary>
    /// Each row holds a label for the failure message, the path and the record to send. The coins
    /// set by the test pay for the rows that cost some.
    /// </summary>
    public static TheoryData<string, string, object> Grants => new()
    {
        { "a coin draw", RollPath, new GachaRollRequest { gachaButtonId = 101, _amount = 1 } },
        { "an item package", "app/shop/buy_item", new Request.BuyItem { shopId = Content.MasterData.SampleShop.Items[0].Id } },
        { "mana for coins", "app/shop/buy_mana", new Request.BuyMana { manaId = Content.MasterData.SampleShop.Mana[0].Id } },
        { "a heal potion", "app/home/heal/use_item", new ActHealRequest { itemId = (int)ItemId.HealPotion, itemAmount = 1 } },
        // A retry after a lost answer says the follow was made, not that it was made already.
        { "a follow from a won fight", "app/friend/follow", new BattleConnection.Request.Follow { supportMemberId = SampleSupporters.MemberBase + 1 } },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public async Task ARepeatedRequestGetsTheFirstAnswerByteForByteAndChangesNothingMore(string what, string path, object record)
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 1000, free: 0);
        // Taken after the coins are set, so the difference to the next snapshot comes from the
        // call and not from the preparation.
        var before = StoredRows.Snapshot(Services);
        var request = Calls.Call(path, token, record);

        var first = await Calls.SendAsync(request);
        var afterFirst = StoredRows.Snapshot(Services);
        var repeat = await Calls.SendAsync(request);

        // Success is checked first, because a refusal repeated word for word would also pass the
        // comparison of the two answers.
        Assert.True(first.Header("X-APP-STATUS") == "10000", what);
        // Guards the next assert: if the first call had stored nothing, an unchanged snapshot
        // after the repeat would prove nothing.
        Assert.NotEqual(before, afterFirst);
        Assert.Equal(afterFirst, StoredRows.Snapshot(Services));
        // Arrays inside a tuple compare by reference, so the bodies are turned into hex text to
        // compare their content.
        Assert.Equal((first.Code, first.Header("X-APP-STATUS"), Hex(first.Body)), (repeat.Code, repeat.Header("X-APP-STATUS"), Hex(repeat.Body)));
    }

    [Fact]
    public async Task ARefusalIsAnsweredOnceTooSoARepeatDoesNotSucceedLater()
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 0, free: 0);
        var request = Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = 101, _amount = 1 });
        var refused = await Calls.SendAsync(request);
        // The player can now afford the draw, so a server that ran the repeat anew would grant it.
        // The stored refusal must come back instead, and the 1000 coins stay whole.
        ServerRows.SetCoins(Services, account, pay: 1000, free: 0);

        var repeat = await Calls.SendAsync(request);

        Assert.NotEqual("10000", refused.Header("X-APP-STATUS"));
        Assert.Equal((refused.Header("X-APP-STATUS"), Hex(refused.Body)), (repeat.Header("X-APP-STATUS"), Hex(repeat.Body)));
        Assert.Equal(1000, (await UserAsync(token)).userData!.coinPay);
    }

    [Fact]
    public async Task RepeatsSentAtOnceGrantOnceAndAllGetTheSameAnswer()
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 1000, free: 0);
        var units = (await UserAsync(token)).unitDatas!.Length;
        var request = Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = 102, _amount = 10 });

        // Task.Run starts eight sends of one request without waiting for each other, so repeats
        // can arrive while the first is still being worked on.
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() => Calls.SendAsync(request))));

        Assert.All(answers, a => Assert.Equal(("10000", Hex(answers[0].Body)), (a.Header("X-APP-STATUS"), Hex(a.Body))));
        var user = await UserAsync(token);
        // One draw of ten takes 500 of the 1000 coins and adds 10 units; a second run would leave
        // 0 coins and add 20.
        Assert.Equal((500, units + 10), (user.userData!.coinPay, user.unitDatas!.Length));
    }

    [Fact]
    public async Task TheSameIdWithAnotherRequestOrNoIdIsRefusedAndChangesNothing()
    {
        var (account, token) = await PlayerAsync();
        ServerRows.SetCoins(Services, account, pay: 1000, free: 0);
        var single = Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = 101, _amount = 1 });
        Assert.Equal("10000", (await Calls.SendAsync(single)).Header("X-APP-STATUS"));
        var before = StoredRows.Snapshot(Services);
        var ten = Calls.Call(RollPath, token, new GachaRollRequest { gachaButtonId = 102, _amount = 10 });
        // The ten-draw now carries the id already used by the single draw. Giving back the single
        // draw's answer would be wrong for this request, so the server has to refuse it.
        var sameId = WithRequestId(ten, single.Headers.Single(h => h.Key == "X-REQUEST-ID").Value);
        var noId = WithRequestId(ten, null);

        var answers = new[] { await Calls.SendAsync(sameId), await Calls.SendAsync(noId) };

        Assert.All(answers, a => Assert.Equal(400, a.Code));
        Assert.Equal(before, StoredRows.Snapshot(Services));
    }

    private static string Hex(byte[] body) => Convert.ToHexString(body);

    /// <summary>
    /// Builds a copy with the same method, address, form and other headers, so that the request id
    /// is the sole difference. A null id leaves the header out altogether.
    /// </summary>
    private static WebRequest WithRequestId(WebRequest request, string? id)
    {
        var copy = new WebRequest(request.Method, request.Url) { Form = request.Form };
        foreach (var (name, value) in request.Headers)
        {
            if (name != Game.HttpClient.HTTP_HEADER_REQUEST_ID)
                copy.WithHeader(name, value);
            else if (id != null)
                copy.WithHeader(name, id);
        }
        return copy;
    }

    /// <summary>
    /// Signs up a new player and reads the user data once, which creates the player's rows and
    /// yields the account id that ServerRows needs.
    /// </summary>
    private async Task<(long Account, string Token)> PlayerAsync()
    {
        var (_, token) = await Calls.SignUpAndLogInAsync();
        return ((await UserAsync(token)).userData!.userId, token);
    }

    private async Task<TitleConnection.Response.ConnectionUserData> UserAsync(string token) =>
        (await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token)).Record;
}
