/*
 * Instantiates the unit icon and its rows from their templates and reads back which parts are
 * active and what they say. Icon tests go through NewIcon, Setup and StepOpen, because the icon's
 * content is read once its level text is active. Owned units come from the fixture's user data,
 * and changes reach a shown icon through UnitOverwriteCommand. The star and awakening rows are
 * also built alone, so their slot patterns can be checked for counts the sample units don't have.
 */
using Game.Tests.Delivery;
using Content;
using Engine;

namespace Game.Tests.UnitScreens;

/// <summary>The unit icon, its star row and its awakening marks on the built-in template.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitIconTests : IDisposable
{
    /// <summary>
    /// Unit 1's two awakenings give the marks to check; unit 2 serves as the other unit whose
    /// changes must not show.
    /// </summary>
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 105, 40, awakeNum: 2), UnitScreenFixture.Unit(2, 101, 12)]);

    // The icons' frame and type atlases come with the download.
    public UnitIconTests() => SampleDownload.Bind(_fx.Host);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The long-press action is fixed when the template is built, so a test has to choose it here
    /// and not on the finished icon.
    /// </summary>
    private UnitIcon NewIcon(UnitIcon.LongPressAction action = UnitIcon.LongPressAction.CallBack)
    {
        var icon = _fx.World.Templates.Instantiate(UnitIconTemplates.Icon(_fx.World.Templates.Registry, action)).GetComponent<UnitIcon>()!;
        _fx.Host.Step();
        return icon;
    }

    private static IUnitData Owned(int id) => Game.Core.userDataManager.GetUnitData(id)!;

    /// <summary>
    /// The active level text is taken as the sign that the icon has opened; the wait gives up at
    /// its limit of 60.
    /// </summary>
    private void StepOpen(UnitIcon icon) => _fx.Host.StepUntil(() => icon.m_LevelText!.Owner.ActiveSelf, 60, "the icon to open");

    /// <summary>
    /// One flag per mark slot from the first on, so two awakenings read true, true, false, false.
    /// </summary>
    private static bool[] Marks(UnitIcon icon) => [.. icon.m_RebirthView!.m_RebirthViewItems.Select(m => m!.ActiveSelf)];

    [Fact]
    public void AnOwnedUnitShowsItsLevelStarsAndMarksAndItsFirstFormAtLevelOneWithoutMarks()
    {
        var icon = NewIcon();
        var unit = Owned(1);
        icon.Setup(null, unit, false);
        StepOpen(icon);
        Assert.Equal("Lv.40", icon.m_LevelText!.Text);
        Assert.Equal([true, true, false, false], Marks(icon));
        Assert.Equal(unit.resourceID, icon.iconData!.resourceId);
        var stars = icon.m_UnitRareStar!.m_RareStarList;
        // Slots up to maxRare are visible and those up to rare are filled. The fill is compared
        // for the visible slots alone.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < unit.maxRare), stars.Select(s => s!.Owner.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, unit.maxRare).Select(i => i < unit.rare), stars.Take(unit.maxRare).Select(s => s!.m_Star!.Owner.ActiveSelf));

        // With the last argument true the same owned unit appears as the master entry of its
        // baseUnitId: level 1, that entry's picture and no marks, although the unit itself has
        // level 40 and two awakenings.
        icon.Setup(null, unit, true);
        StepOpen(icon);
        var first = Game.Core.dataManager.GetUnitMData(unit.baseUnitId);
        Assert.Equal(("Lv.1", first.resourceID), (icon.m_LevelText.Text, icon.iconData!.resourceId));
        Assert.All(Marks(icon), Assert.False);
    }

    [Fact]
    public void AChangeOfTheShownUnitRefreshesTheIconAndAChangeOfAnotherLeavesItAlone()
    {
        var icon = NewIcon();
        icon.Setup(null, Owned(1), false);
        StepOpen(icon);

        // Setup isn't called again: the new level and the third mark must arrive through the
        // overwrite command alone.
        var changed = Game.Core.userDataManager.DuplicateUnitDataByUnitDetail(1)!;
        changed.level = 41;
        changed.awakeNum = 3;
        new UnitOverwriteCommand(changed, UnitDataAction.Levelup).Exec();
        _fx.Host.Step(3);
        Assert.Equal("Lv.41", icon.m_LevelText!.Text);
        Assert.Equal([true, true, true, false], Marks(icon));

        // A refresh that ignored the unit's id would show Lv.60 here instead of staying at Lv.41.
        var other = Game.Core.userDataManager.DuplicateUnitDataByUnitDetail(2)!;
        other.level = 60;
        new UnitOverwriteCommand(other, UnitDataAction.Levelup).Exec();
        _fx.Host.Step(3);
        Assert.Equal("Lv.41", icon.m_LevelText.Text);
    }

    [Fact]
    public void TheCallBackLongPressRaisesOnlyWhileOpenableAndABlankIconHidesEverything()
    {
        var icon = NewIcon();
        var raised = 0;
        icon.onLongPressIcon.Add(() => raised++);
        icon.Setup(null, Owned(2), false);
        StepOpen(icon);
        // Two long presses, one with openableWindow still on and one after it is turned off, must
        // raise the callback once.
        icon.m_Button!.OnLongPress.Invoke();
        icon.openableWindow = false;
        icon.m_Button.OnLongPress.Invoke();
        Assert.Equal(1, raised);

        icon.SetupBlank(null);
        Assert.Null(icon.unitData);
        Assert.False(icon.m_LevelText!.Owner.ActiveSelf);
        Assert.False(icon.m_UnitRareStar!.Owner.ActiveSelf);
    }

    [Fact]
    public void ARewardThatIsNoUnitIsRefusedAndAUnitRewardShowsItsMasterAtLevelOne()
    {
        var icon = NewIcon();
        var gem = new RewardData(RewardType.MagicGem, 1, 1, 0, 0, 0);
        var error = Assert.Throws<ArgumentException>(() => icon.Setup(null, gem));
        // Only the start is compared, since ArgumentException adds the parameter's name to its
        // message when it is given one.
        Assert.StartsWith(UnitIcon.NotUnitRewardMessage, error.Message);

        // The icon that refused the gem must still take a valid reward; the reward's second
        // argument, 103, is the unit id it shows.
        icon.Setup(null, new RewardData(RewardType.Unit, 103, 1, 0, 0, 0));
        StepOpen(icon);
        Assert.Equal(("Lv.1", 103), (icon.m_LevelText!.Text, icon.unitMData!.unitId));
    }

    /// <summary>
    /// The visible array covers the five slots, the filled array just the visible ones, so for 3 of
    /// 3 it has three entries.
    /// </summary>
    public static TheoryData<int, int, bool[], bool[]> StarCases => new()
    {
        // filled, shown, visible slots, filled slots among the visible
        { 3, 5, [true, true, true, true, true], [true, true, true, false, false] },
        { 3, 3, [true, true, true, false, false], [true, true, true] },
        { 5, 5, [true, true, true, true, true], [true, true, true, true, true] },
    };

    [Theory]
    [MemberData(nameof(StarCases))]
    public void TheStarRowShowsTheHighestRarityAndFillsTheReachedOnes(int filled, int shown, bool[] visible, bool[] filledSlots)
    {
        var row = StarRow();
        row.Setup(filled, shown);
        Assert.Equal(visible, row.m_RareStarList.Select(s => s!.Owner.ActiveSelf));
        Assert.Equal(filledSlots, row.m_RareStarList.Take(filledSlots.Length).Select(s => s!.m_Star!.Owner.ActiveSelf));
        // The animator runs from five filled stars on; three filled of five shown must leave it
        // off.
        Assert.Equal(filled >= 5, row.m_MaxRareAnime!.Enabled);
    }

    /// <summary>
    /// Marks up to the count are earned and the one at index count - 1 is bright: for 2 that is
    /// index 1, and for 0 there is none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false, false }, new[] { false, false, false, false })]
    [InlineData(2, new[] { true, true, false, false }, new[] { false, true, false, false })]
    [InlineData(4, new[] { true, true, true, true }, new[] { false, false, false, true })]
    public void TheBrightRowHighlightsOnlyTheLatestAwakening(int count, bool[] earned, bool[] bright)
    {
        var doc = Template.Create("marks", _fx.World.Templates.Registry).With<UiRect>();
        var row = _fx.World.Templates.Instantiate(UnitIconTemplates.RebirthRow(doc, "", 20f, bright: true).Build()).GetComponent<UnitRebirthIconBrightUIItem>()!;
        row.Setup(count);
        Assert.Equal(earned, row.m_RebirthIconList.Select(m => m!.m_Rebirth!.ActiveSelf));
        Assert.Equal(bright, row.m_RebirthIconList.Select(m => m!.m_Bright!.ActiveSelf));
    }

    private UnitRareStarUIItem StarRow()
    {
        var doc = Template.Create("stars", _fx.World.Templates.Registry).With<UiRect>().With<Animator>();
        var row = _fx.World.Templates.Instantiate(UnitIconTemplates.StarRow(doc, "", 20f).Build()).GetComponent<UnitRareStarUIItem>()!;
        // The row is built outside an icon here, so the animator on its root is assigned by hand
        // for the test to read.
        row.m_MaxRareAnime = row.GetComponent<Animator>();
        return row;
    }
}
