using Content.MasterData;
using Content.Tutorial;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>"app/tutorial/regist": the name and the device's draw checked, the draw granted once, a retry answered the same.</summary>
public sealed class TutorialApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string RegistPath = "app/tutorial/regist";
    private const string UserPath = "app/title/data/user";

    private static RewardData Unit(int id) => new(RewardType.Unit, id, 1, 0, 0, 1);

    // The first draw by the confirmed weights, the others by the normal ones.
    private static RewardData[] Draw() =>
    [
        Unit(TutorialData.Gacha().First(g => g.m_ConfirmRate > 0).m_RewardId),
        .. TutorialData.Gacha().Where(g => g.m_Rate > 0).Take(9).Select(g => Unit(g.m_RewardId)),
    ];

    [Fact]
    public async Task ARegistrationGrantsTheDrawAndTakesTheNameOnceAndARetryGetsTheSameState()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.True(before.userData!.pre);

        var draw = Draw();
        TitleConnection.Response.ConnectionUserData? first = null;
        for (var i = 0; i < 2; i++)
        {
            var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(RegistPath, token, new TutorialConnectionData.Request.RegistUserData(" ミレル ", i == 0 ? draw : [])));
            Assert.Equal("10000", answer.Header("X-APP-STATUS"));
            var state = loopback.Calls.Client.Unpack<TutorialConnectionData.Response.RegistUserData>(answer.Body)!.userData!;
            first ??= state;
            Assert.Equal(first.unitDatas!.Select(u => u.id), state.unitDatas!.Select(u => u.id));
        }
        Assert.False(first!.userData!.pre);
        Assert.Equal("ミレル", first.userData.userName);
        var added = first.unitDatas!.Select(u => u.unitMId).ToList();
        foreach (var u in before.unitDatas!)
            added.Remove(u.unitMId);
        Assert.Equal(draw.Select(d => d.itemId).Order(), added.Order());
    }

    public static TheoryData<string, string?, Func<RewardData[]?>> Refused => new()
    {
        { "20003", null, Draw },
        { "20003", "", Draw },
        { "20003", "   ", Draw },
        { "20003", "ながすぎるなまえ", Draw },
        { "20003", "ab\u0007c", Draw },
        { "20003", "運営です", Draw },
        { "90000", "ミレル", () => null },
        { "90000", "ミレル", () => Draw()[..9] },
        { "90000", "ミレル", () => [.. Draw()[..9], new RewardData(RewardType.Item, 1, 1, 0, 0, 1)] },
        { "90000", "ミレル", () => [.. Draw()[..9], Unit(SampleIds.EnemyUnits[0])] },
        { "90000", "ミレル", () => [.. Draw()[..9], new RewardData(RewardType.Unit, Draw()[1].itemId, 5, 0, 0, 1)] },
        { "90000", "ミレル", () => [Unit(TutorialData.Gacha().First(g => g.m_ConfirmRate == 0).m_RewardId), .. Draw()[1..]] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task ABadNameOrADrawTheTableCannotGiveIsRefusedAndChangesNothing(string status, string? name, Func<RewardData[]?> draw)
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(RegistPath, token, new TutorialConnectionData.Request.RegistUserData(name, draw())));
        Assert.Equal(status, answer.Header("X-APP-STATUS"));
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.True(after.userData!.pre);
        Assert.Equal(before.unitDatas!.Select(u => u.id), after.unitDatas!.Select(u => u.id));
        Assert.Equal(before.userData!.userName, after.userData.userName);
    }
}
