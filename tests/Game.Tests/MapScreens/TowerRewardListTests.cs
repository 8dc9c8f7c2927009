/*
 * Fills the tower reward list window with two floors, one without a reward and one paying 2100
 * mana points, and works it by clicks. The row texts and icons are checked first, then a click on
 * each row, then the two closings, detail before list. The clicks come after the windows have gone
 * idle.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.MapScreens;

/// <summary>The tower's first-clear reward list on its built-in templates, pressed as a player presses it.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class TowerRewardListTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 10)]);

    /// <summary>
    /// The expected texts below are read through MiscText, so the text data is loaded before the
    /// test runs.
    /// </summary>
    public TowerRewardListTests() => Game.Core.dataManager.LoadTextData();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void EachFloorsRowNamesItsRewardWhichOpensItsDetailAndAFloorWithoutOneOpensNothing()
    {
        var rows = new[]
        {
            TowerRewardData.Of(new TowerQuestData { floor = 8, rewardType = 0 }),
            TowerRewardData.Of(new TowerQuestData { floor = 7, rewardType = (int)RewardType.ManaPoint, amound = 2100 }),
        };
        // A reward type of 0 yields no reward object; the row checks for floor 8 rest on this.
        Assert.Null(rows[0].reward);
        var list = (TowerRewardListController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.TowerRewardList);
        list.Setup(rows);
        _fx.Ui.StepUntilIdle(list);
        _fx.Host.StepUntil(() => list.window.entity!.IsAnimeIdle(), 120, "the list to open");
        // Sorting by floor puts floor 7 at index 0 and floor 8 at index 1, the reverse of the rows
        // array, so items[0] belongs to rows[1].
        var items = list.window.entity!.scrollContent.Owner.GetComponentsInChildren<TowerRewardItem>().Where(i => i.Owner.ActiveInHierarchy).OrderBy(i => i.data!.floorId).ToList();
        Assert.Equal([7, 8], items.Select(i => i.data!.floorId));

        var seventh = items[0];
        Assert.Equal(MiscText.GetText(TowerTextType.Floor).Replace("{0}", "7", StringComparison.Ordinal), seventh.m_FloorText!.Text);
        Assert.Equal(MiscText.GetText(TowerTextType.ItemNum).Replace("{0}", rows[1].reward!.GetName(), StringComparison.Ordinal)
            .Replace("{1}", rows[1].reward!.GetNumAndUnit(), StringComparison.Ordinal), seventh.m_ItemDescription!.Text);
        // The expected text above is built with the reward's own methods; the literal amount makes
        // sure the number itself reaches the label.
        Assert.Contains("2100", seventh.m_ItemDescription.Text, StringComparison.Ordinal);
        Assert.True(seventh.m_ItemIcon!.Owner.ActiveSelf);
        Assert.False(items[1].m_ItemIcon!.Owner.ActiveSelf);
        Assert.Equal("", items[1].m_ItemDescription!.Text);

        _fx.Ui.Click(items[1].Owner);
        // Five frames give a detail window time to appear before its absence is checked.
        _fx.Host.Step(5);
        Assert.Null(list.detail);

        _fx.Ui.Click(seventh.Owner);
        Assert.NotNull(list.detail);
        var detail = list.detail!;
        _fx.Ui.StepUntilIdle(detail);
        detail.Close();
        _fx.Host.StepUntil(detail.IsKilled, 120, "the detail to close");

        _fx.Ui.Click(list.window.entity!.m_CloseButton!.Owner);
        _fx.Host.StepUntil(list.IsKilled, 120, "the list to close");
    }
}
