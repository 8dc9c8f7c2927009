/*
 * Checks the registration that ends the tutorial, where the client sends a name and ten drawn
 * units. Tests build a draw from the tutorial's gacha table, post it for a new player, and compare
 * the unit and seal lists before and after. Added, Held and Seals reduce a player's state to
 * comparable values. The refusal cases start from a valid request and spoil either the name or the
 * draw.
 */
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

    /// <summary>
    /// A draw entry as the server accepts it. The refusal cases reuse this shape with another type,
    /// unit id or third argument.
    /// </summary>
    private static RewardData Unit(int id) => new(RewardType.Unit, id, 1, 0, 0, 1);

    // The first draw by the confirmed weights, the others by the normal ones, the table's units in turn.
    private static RewardData[] Draw()
    {
        // Units with a normal rate of zero are left out, since the nine later places may not hold
        // them.
        var drawn = TutorialData.Gacha().Where(g => g.m_Rate > 0).Select(g => g.m_RewardId).ToArray();
        // The modulo starts the list again when it runs out: with seven units, places 7 and 8 take
        // the first two once more. That is why 101 and 103 end with one awakening.
        return [Unit(TutorialData.Gacha().First(g => g.m_ConfirmRate > 0).m_RewardId), .. Enumerable.Range(0, 9).Select(i => Unit(drawn[i % drawn.Length]))];
    }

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
            // The second pass sends an empty draw, which would not do for a first registration.
            // Success with the same units shows that the retry is answered from the state already
            // stored. The blanks around the name must be gone in the result.
            var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(RegistPath, token, new TutorialConnectionData.Request.RegistUserData(" ミレル ", i == 0 ? draw : [])));
            Assert.Equal("10000", answer.Header("X-APP-STATUS"));
            var state = loopback.Calls.Client.Unpack<TutorialConnectionData.Response.RegistUserData>(answer.Body)!.userData!;
            first ??= state;
            Assert.Equal(first.unitDatas!.Select(u => u.id), state.unitDatas!.Select(u => u.id));
        }
        Assert.False(first!.userData!.pre);
        Assert.Equal("ミレル", first.userData.userName);
        // The confirmed 109 comes again later and awakens the first one, as do the second 101 and 103. The starting
        // units the draw names (101 to 107) are its lines' first units: no line is held twice.
        Assert.Equal([(109, 1), (111, 0), (112, 0)], Added(before, first));
        Assert.Equal([(101, 1), (103, 1), (105, 0), (107, 0), (109, 1), (111, 0), (112, 0)], Held(first));
        // No line got past four awakenings, so no copy was turned into seals.
        Assert.Equal(Seals(before), Seals(first));
    }

    // A line drawn seven times: four awakenings, then two of the line's seal paybacks.
    [Fact]
    public async Task ADrawnLineAwakensItsFirstUnitUpToFourAndThenGivesSeals()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        var line = TutorialData.Gacha().First(g => g.m_ConfirmRate > 0).m_RewardId;
        // Seven copies and three starting units make the ten places. The seven split into 1 new
        // unit, 4 awakenings and 2 paybacks. The starting units must come out unchanged, as their
        // first draw counts as the unit already held.
        RewardData[] draw = [.. Enumerable.Repeat(line, 7).Select(Unit), Unit(101), Unit(103), Unit(105)];

        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call(RegistPath, token, new TutorialConnectionData.Request.RegistUserData("ミレル", draw)));

        Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        var after = loopback.Calls.Client.Unpack<TutorialConnectionData.Response.RegistUserData>(answer.Body)!.userData!;
        Assert.Equal([(line, 4)], Added(before, after));
        Assert.Equal([.. Held(before), (line, 4)], Held(after));
        // convertExp is the payback for one surplus copy, so two copies pay it twice.
        var payback = SampleMasterData.Create().awakeExpDatas!.Single(e => e.baseUnitId == line).convertExp;
        Assert.Equal(Seals(before) + (2 * payback), Seals(after));
    }

    /// <summary>
    /// Picks units by their own id, not their master id, so a second unit of a line already held
    /// would show up here. Sorting by id fixes the order for the comparison.
    /// </summary>
    private static List<(int UnitMId, int AwakeNum)> Added(TitleConnection.Response.ConnectionUserData before, TitleConnection.Response.ConnectionUserData after) =>
        [.. after.unitDatas!.Where(u => before.unitDatas!.All(b => b.id != u.id)).OrderBy(u => u.id).Select(u => (u.unitMId, u.awakeNum))];

    private static List<(int UnitMId, int AwakeNum)> Held(TitleConnection.Response.ConnectionUserData state) =>
        [.. state.unitDatas!.OrderBy(u => u.id).Select(u => (u.unitMId, u.awakeNum))];

    /// <summary>
    /// A player with no seal entry counts as zero, so before and after can be compared directly.
    /// </summary>
    private static int Seals(TitleConnection.Response.ConnectionUserData state) =>
        state.itemDatas!.Where(i => i.id == (int)ItemId.RebirthSeal).Sum(i => i.amount);

    /// <summary>
    /// Rows with 20003 pair a bad name with a good draw, and rows with 90000 a good name with a bad
    /// draw, so one fault decides the status. The draws are null, nine long, ending in an item, an
    /// enemy unit or a changed third argument, or opening with a unit of confirmed rate zero.
    /// </summary>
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
        // The flag that registration clears must still be set, so the player can register again
        // after a refusal.
        Assert.True(after.userData!.pre);
        Assert.Equal(before.unitDatas!.Select(u => u.id), after.unitDatas!.Select(u => u.id));
        Assert.Equal(before.userData!.userName, after.userData.userName);
    }
}
