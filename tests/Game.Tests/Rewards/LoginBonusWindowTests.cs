/*
 * Runs the monthly and the beginners' login-bonus calendars over the same six days and checks how
 * each treats taps. Both are created through the window fixture, set up with Calendar, and stepped
 * until six day entries exist and the animation is idle. A tap during the monthly intro ends it,
 * while the beginners' intro ignores the tap and runs its time. In both, a tap after today's mark
 * has appeared closes the window.
 */
using Game.Tests.UI;

namespace Game.Tests.Rewards;

/// <summary>The two login-bonus calendars: the days' marks, today's mark after the intro, and what a tap does when.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class LoginBonusWindowTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public LoginBonusWindowTests()
    {
        var data = Game.Core.dataManager;
        data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" + (int)t });
        data.unitMDatas = new Dictionary<int, IUnitMData> { [105] = new UnitMData { unitId = 105, baseUnitId = 105, characterName = "剣士", rare = 3, maxRare = 5 } };
    }

    public void Dispose() => _ui.Dispose();

    // Days 1 to 3 received before, day 4 today (a unit), days 5 and 6 still to come.
    private static List<LoginBonusData> Calendar() =>
    [
        .. Enumerable.Range(0, 3).Select(_ => Day(RewardType.FreeCoin, got: true)),
        new() { rewardType = RewardType.Unit, rewardId = 105, rewardAmount = 1, isGot = true, isGetToday = true, isAnimation = true },
        Day(RewardType.ManaPoint, got: false),
        Day(RewardType.GachaPoint, got: false),
    ];

    [Fact]
    public void TheMonthsIntroEndsOnATapThatDoesNotAlsoCloseAndTheNextTapCloses()
    {
        var bonus = (LoginBonusController)_ui.Windows.CreateWindowInstance(UIWindowType.LoginBonus);
        bonus.Setup(Calendar(), 4);
        // Until the window entity exists the count is null, which is not equal to 6, so the wait
        // simply goes on.
        _ui.Host.StepUntil(() => bonus.window.entity?.items.Count == 6 && bonus.window.entity.IsAnimeIdle(), 120, "the calendar");
        var window = bonus.window.entity!;
        var days = window.items;

        // The label holds the month's number; the window's caption beside it reads on.
        Assert.Equal(("4", "月のログインボーナス"), (window.m_MonthText!.Text, window.Owner.Find("window/month_caption")!.GetComponent<Engine.Label>()!.Text));
        // Day 4 has isGot set as well, yet its ordinary mark stays off because it is today's; its
        // own mark, m_NowGetObject, follows after the intro.
        Assert.Equal([true, true, true, false, false, false], days.Select(d => d.m_GetObject!.ActiveSelf));
        // Days already received take no press, while today and the days to come do.
        Assert.Equal([false, false, false, true, true, true], days.Select(d => d.m_ItemIconButtonEx!.Interactable));
        Assert.Equal((true, false), (days[3].m_UnitIcon!.Owner.ActiveSelf, days[3].m_ItemIcon!.Owner.ActiveSelf));
        // Day 4 is the one entry with isAnimation set, so its animator alone runs.
        Assert.Equal([false, false, false, true, false, false], days.Select(d => d.m_Animator!.Enabled));
        Assert.False(days[3].m_NowGetObject!.ActiveSelf);

        _ui.Click(window.m_TapArea!.Owner);
        _ui.Host.Step(3);
        Assert.True(days[3].m_NowGetObject!.ActiveSelf);
        // Closing passes through a state before the window is killed, so both are checked to show
        // that the first tap started no close.
        Assert.False(bonus.IsKilled() || bonus.IsUpdateState(UIWindowController.UpdateState.Close));

        _ui.Click(window.m_TapArea.Owner);
        _ui.Host.StepUntil(bonus.IsKilled, 60, "the calendar to close");
    }

    [Fact]
    public void TheBeginnersIntroIgnoresTapsForItsTwoSecondsThenShowsTodayAndATapCloses()
    {
        var bonus = (BiginnerLoginBonusController)_ui.Windows.CreateWindowInstance(UIWindowType.BiginnerLoginBonus);
        bonus.Setup(Calendar());
        _ui.Host.StepUntil(() => bonus.window.entity?.items.Count == 6 && bonus.window.entity.IsAnimeIdle(), 120, "the calendar");
        var window = bonus.window.entity!;
        var today = window.items[3].m_NowGetObject!;

        _ui.Click(window.m_TapArea!.Owner);
        _ui.Host.Step(3);
        // The same tap and three steps that bring out the mark in the monthly calendar must change
        // nothing here.
        Assert.False(today.ActiveSelf);
        Assert.False(bonus.IsUpdateState(UIWindowController.UpdateState.Close));

        _ui.Host.StepUntil(() => today.ActiveSelf, 150, "today's mark after two seconds");
        _ui.Click(window.m_TapArea.Owner);
        _ui.Host.StepUntil(bonus.IsKilled, 60, "the calendar to close");
    }

    /// <summary>
    /// isGetToday and isAnimation keep their default of false, so a day made here is never today's.
    /// </summary>
    private static LoginBonusData Day(RewardType type, bool got) => new() { rewardType = type, rewardAmount = 10, isGot = got };
}
