/*
 * Sets the bonus window up with one unit reward and two others, reads back its texts and icons,
 * then taps it twice. The first tap falls within the opening and must do nothing, and the second
 * comes after the animation has settled and must close the window.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Arena;

/// <summary>The arena bonus at home on its built-in template: what it shows, and that only a tap after its opening closes it.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaBonusTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([]);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void ItShowsRankPointsAndOneIconPerRewardAndClosesOnATapAfterItsOpening()
    {
        var bonus = (ArenaBonusController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaBonus);
        bonus.Setup(new ArenaBonusData
        {
            arenaId = 1, arenaRankNum = 3, arenaPointNum = 1240,
            rewardDatas =
            [
                new ResponseRewardData { rewardType = RewardType.Unit, rewardItemId = 111, rewardAmount = 1 },
                new ResponseRewardData { rewardType = RewardType.Item, rewardItemId = (int)ItemId.Medal, rewardAmount = 50 },
                new ResponseRewardData { rewardType = RewardType.FreeCoin, rewardItemId = 0, rewardAmount = 100 },
            ],
        });
        _fx.Ui.StepUntilIdle(bonus);
        var window = bonus.window.entity!;
        Assert.Equal(("3", "1240"), (window.m_RankText!.Text, window.m_PointText!.Text));
        var rows = window.m_ItemParent!.GetComponentsInChildren<ArenaBonusItem>();
        // The rows follow the order of the rewards. Comparing whole sequences also fixes their
        // number at three, and each row shows either the unit icon or the item icon.
        Assert.Equal([true, false, false], rows.Select(r => r.m_UnitIcon!.Owner.ActiveSelf));
        Assert.Equal([false, true, true], rows.Select(r => r.m_ItemIcon!.Owner.ActiveSelf));
        Assert.Equal("紅月カグラ", rows[0].m_UnitIcon!.unitMData!.characterName);

        // A tap while it opens is not taken.
        _fx.Ui.Click(window.m_RankText.Owner);
        Assert.False(bonus.IsKilled() || window.IsClosed());
        // The window counts as idle before its opening animation has ended, so the animation is
        // waited for separately.
        _fx.Host.StepUntil(window.IsAnimationIdle, 120, "the opening to settle");
        _fx.Host.Step(2);
        _fx.Ui.Click(window.m_RankText.Owner);
        _fx.Host.StepUntil(bonus.IsKilled, 120, "the bonus to close");
    }
}
