/*
 * Opens the arena's reward-tier and ranking windows and checks rows, texts and tabs. The reward
 * window gets its data handed to Setup; the ranking window asks for it, so that test takes the
 * pending request from a fake server, answers it and waits for the idle state before reading rows.
 * Rows are read from the scroll contents' pools, whose objects are reused for other entries, so a
 * row must come out right whatever it held before. Both windows hide a tab's list through its
 * canvas group.
 */
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Arena;

/// <summary>The arena's ranking and reward-tier windows on their built-in templates, the ranking answered as the server would.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaRankingWindowsTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)]);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void TierRowsShowAnIconAndANamePerRewardAndARecycledRowShowsItsSecondRewardAgainAndTheTabsSwapTheLists()
    {
        // One tier with a single reward and one with two, so the second icon and name are seen
        // both off and on.
        var one = new ArenaPointReward { needPointText = "1000pt", rewardDatas = [new RewardData(RewardType.FreeCoin, 0, 50, 0, 0, 1)] };
        var two = new ArenaPointReward { needPointText = "2000pt", rewardDatas = [new RewardData(RewardType.FreeCoin, 0, 100, 0, 0, 1), new RewardData(RewardType.ManaPoint, 0, 500, 0, 0, 1)] };
        var rank = new ArenaRankingReward { needRankingText = "1位", emblemAssetPath = UIAssetPath.ArenaRank1, rewardDatas = [new RewardData(RewardType.FreeCoin, 0, 300, 0, 0, 1)] };
        var controller = (ArenaCheckRewardController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaCheckRewardWindow);
        controller.Setup(new ArenaRewardData { arenaPointRewardDatas = [one, two], arenaRankingRewardDatas = [rank] }, new ArenaData { arenaId = 1, nowRank = 0, nowPoint = 1200 });
        _fx.Ui.StepUntilIdle(controller);
        var window = _fx.World.Scenes.Active!.Roots.SelectMany(r => r.GetComponentsInChildren<ArenaCheckRewardWindow>()).Single();
        // An unranked player's rank reads 0 here.
        Assert.Equal(("1200", "0"), (window.m_NowPointText!.Text, window.m_NowRankingText!.Text));
        var rows = window.m_PointScrollContent!.pool.Cast<ArenaPointRewardItem>().ToArray();
        Assert.Equal((true, false), (Shown(rows[0], 0), Shown(rows[0], 1)));
        Assert.False(rows[0].m_RewardTextDown!.Owner.ActiveSelf);
        Assert.Equal((true, true), (Shown(rows[1], 0), Shown(rows[1], 1)));
        Assert.True(rows[1].m_RewardTextDown!.Owner.ActiveSelf);

        // The one-reward row recycled to the two-reward tier shows its second icon and name again.
        window.OnChangePointRewards(rows[0], 1);
        Assert.Equal(("2000pt", true, true), (rows[0].m_NeedPointNum!.Text, Shown(rows[0], 1), rows[0].m_RewardTextDown!.Owner.ActiveSelf));
        // Index 2 is past the two tiers, 0 and 1, and the row hides itself instead of reading
        // beyond the list.
        window.OnChangePointRewards(rows[0], 2);
        Assert.False(rows[0].Owner.ActiveSelf);

        Assert.Equal((1f, 0f), (window.m_PointRewardCanvasGroup!.Alpha, window.m_RankingRewardCanvasGroup!.Alpha));
        _fx.Ui.Click(window.m_RankingTab!.Owner);
        // The hidden list must stop blocking raycasts as well as turn invisible, or it could take
        // clicks meant for the other.
        Assert.Equal((0f, false, 1f, true), (window.m_PointRewardCanvasGroup.Alpha, window.m_PointRewardCanvasGroup.BlocksRaycasts, window.m_RankingRewardCanvasGroup.Alpha, window.m_RankingRewardCanvasGroup.BlocksRaycasts));
        Assert.Equal("1位", window.m_RankingScrollContent!.pool.Cast<ArenaRankingRewardItem>().Single().m_NeedRankNum!.Text);

        _fx.Ui.Click(window.m_CloseButton!.Owner);
        _fx.Host.StepUntil(controller.IsKilled, 120, "the tiers to close");
    }

    [Fact]
    public void TheRankingShowsAnUnrankedPlayerAsADashAndEachTabItsOwnList()
    {
        var server = new FakeGameServer(_fx.Ui);
        var ranking = (ArenaRankingController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaRankingWindow);
        ranking.Setup(new ArenaData { arenaId = 1, nowRank = 0, nowPoint = 900 }, true);
        // Setup has sent the request; Next hands it out with the operation that Answer completes.
        // Until it is answered there are no rows to show.
        var (request, operation) = server.Next("app/arena/last_ranking");
        Assert.Equal(1, FakeGameServer.Decode<ArenaRankingDataRequest>(request).arenaId);
        ArenaRankingUserData Row(int user, int place) => new() { userId = user, rank = place, unitMId = 101, unitLevel = 5, userName = "p" + user };
        FakeGameServer.Answer(operation, new ArenaRankingDataResponse
        {
            arenaRankingData = new ArenaRankingData { arenaId = 1, topRankArenaDatas = [Row(7, 1), Row(8, 2)], friendArenaDatas = [], nearArenaDatas = [Row(9, 40)] },
        });
        _fx.Host.StepUntil(() => ranking.rankingState == ArenaRankingController.RankingState.Idle, 240, "the ranking");
        var window = ranking.window.entity!;
        // Rank 0 reads as a dash here, while the reward window above prints it as 0.
        Assert.Equal(("-", "900"), (window.m_NowRankingText!.Text, window.m_NowPointText!.Text));
        Assert.Equal([7, 8], window.m_TopRankingScroll!.pool.Cast<ArenaRankingItem>().Select(r => r.data!.userId));
        Assert.Equal([9], window.m_NearRankingScroll!.pool.Cast<ArenaRankingItem>().Select(r => r.data!.userId));
        // The note belongs to the tab shown: the top list has two rows, so it stays hidden
        // although the friends' list is empty.
        Assert.False(window.m_NoRankingObj!.ActiveSelf);

        // The friends' tab: its empty list alone, with the note (once the connection's indicator has gone).
        _fx.Host.StepUntil(() => Topmost(window.m_Tabs[1].Owner), 240, "the indicator to go");
        _fx.Ui.Click(window.m_Tabs[(int)ArenaRankingWindow.RankingType.Friend].Owner);
        Assert.Equal(ArenaRankingWindow.RankingType.Friend, window.shownType);
        Assert.Equal((0f, 1f), (window.m_TopRankingCanvasGroup!.Alpha, window.m_FriendRankingCanvasGroup!.Alpha));
        Assert.True(window.m_NoRankingObj.ActiveSelf);
    }

    /// <summary>
    /// Casts at the target's screen point and looks at the first hit, which is the one in front. An
    /// overlay or a child there makes it false, as does a point that hits nothing.
    /// </summary>
    private static bool Topmost(Engine.SceneObject target)
    {
        var hits = new List<Engine.PointerHit>();
        target.World!.PointerRouter!.RaycastAll(UiGameFixture.ScreenPoint(target), hits);
        return hits.Count > 0 && hits[0].Target == target;
    }

    private static bool Shown(ArenaPointRewardItem row, int icon) => row.m_ItemIcons[icon]!.Owner.ActiveSelf;
}
