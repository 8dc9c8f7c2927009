/*
 * Runs the home scene's opening chain with the bonus data chosen by each test. Constructing
 * HomeScene starts the chain: it requests the home top data, then the login bonus, and the test
 * answers both in that order. A bonus window then opens and holds back the home top until it is
 * tapped away. The stored login bonus flag has to be set before the scene is constructed, and the
 * scene is driven by stepping the fixture's host.
 */
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The home scene's bonus chain against a server whose answers the test gives.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class HomeSceneTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);
    private readonly FakeGameServer _server;

    public HomeSceneTests() => _server = new FakeGameServer(_game.Ui);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnArenaBonusAloneIsTheOnlyBonusWindowAndTheHomeTopComesOnlyAfterItIsTappedAway()
    {
        PlayerPrefsController.SaveLoginBonusViewFlg(true);
        var scene = new HomeScene(_game.Ui.Sequencer, _game.Ui.Sequencer.Owner);
        FakeGameServer.Answer(_server.Next(HomeScene.HomeTopPath).Operation, new HomeSceneDataResponse());
        // Only the arena part is filled in, so the login and follower bonus windows must be
        // skipped and their controllers stay null.
        FakeGameServer.Answer(_server.Next(HomeScene.LoginBonusPath).Operation, new HomeLoginBonusResponse
        {
            month = 6,
            arenaBonusData = new ArenaBonusData
            {
                arenaId = 1, arenaRankNum = 4, arenaPointNum = 980,
                rewardDatas = [new ResponseRewardData { rewardType = RewardType.FreeCoin, rewardAmount = 50 }],
            },
        });

        // The controller, its window and the window's entity appear at different steps, so each
        // link may still be null, and null counts as not ready.
        _game.Host.StepUntil(() => scene.arenaBonus?.window.entity?.IsAnimationIdle() == true, 240, "the arena bonus window");
        var window = scene.arenaBonus!.window.entity!;
        Assert.Equal(("4", "980"), (window.m_RankText!.Text, window.m_PointText!.Text));
        Assert.Null(scene.loginBonus);
        Assert.Null(scene.homeTopController);
        // The flag stored as true at the start has been cleared by the time the bonus is on
        // screen, before any tap.
        Assert.False(PlayerPrefsController.IsExistLoginBonus());

        _game.Host.Step(2);
        _game.Ui.Click(window.m_RankText.Owner);
        _game.Host.StepUntil(() => scene.homeTopController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 240, "the home top");
        Assert.True(scene.arenaBonus.IsKilled());
        Assert.Null(scene.followerBonus);
        // Next has taken both requests, so an empty list shows that neither the tap nor the home
        // top sent another one.
        Assert.Empty(_server.Web.Sent);
    }

    [Fact]
    public void TheFollowerBonusShowsTheServersNumbersAndTakesATapOnlyAfterItsDelay()
    {
        PlayerPrefsController.SaveLoginBonusViewFlg(true);
        var scene = new HomeScene(_game.Ui.Sequencer, _game.Ui.Sequencer.Owner);
        FakeGameServer.Answer(_server.Next(HomeScene.HomeTopPath).Operation, new HomeSceneDataResponse());
        FakeGameServer.Answer(_server.Next(HomeScene.LoginBonusPath).Operation, new HomeLoginBonusResponse
        {
            month = 6,
            followerBonusData = new FollowerBonusData { followCount = 3, followPoint = 25 },
        });

        _game.Host.StepUntil(() => scene.followerBonus?.window.entity?.IsAnimeIdle() == true, 240, "the follower bonus window");
        var window = scene.followerBonus!.window.entity!;
        Assert.Equal(("フォロー 3", "25pt"), (window.m_FollowCountText!.Text, window.m_FollowPointText!.Text));
        Assert.Null(scene.arenaBonus);

        // Taps within the delay are dropped; the window stays.
        _game.Ui.Click(window.m_FollowCountText.Owner);
        // The first tap came as soon as the window was idle. Thirty steps later the window still
        // stands and the home top hasn't been made, so the tap was dropped and not kept for later.
        _game.Host.Step(30);
        Assert.False(scene.followerBonus.IsKilled());
        Assert.Null(scene.homeTopController);

        // With these 150 steps about 180 have passed since the window became idle, which is beyond
        // the delay, so the next tap closes it.
        _game.Host.Step(150);
        _game.Ui.Click(window.m_FollowCountText.Owner);
        _game.Host.StepUntil(() => scene.homeTopController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 240, "the home top");
        Assert.True(scene.followerBonus.IsKilled());
    }
}
