/*
 * Opens the unit popup by pointer input along three ways in, and checks what it shows and how it
 * closes. The fixture loads one player who owns unit 1 with a gem on it; the tests press an icon,
 * wait in Opened until the popup has loaded, and leave through CloseByHeader. Windows load and
 * animate over several frames, so nearly each action is followed by a StepUntil with a frame
 * limit. The managers in Game.Core are shared static state, which is why the class belongs to the
 * core collection and disposes its fixture after each test.
 */
using System.Numerics;
using Content;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.UnitScreens;

/// <summary>The unit popup as the player meets it: from a unit icon, from the gacha's unit list and from a gacha result.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitSimpleDetailTests : IDisposable
{
    /// <summary>
    /// Ties the gem the player owns to the one WithGem puts on the unit; the two must match for the
    /// bonus and the gem strip to appear.
    /// </summary>
    private const int GemId = 70;
    /// <summary>
    /// Used for both values of the gem's HP effect, so the bonus label must read ＋120.
    /// </summary>
    private const int GemHp = 120;

    private readonly UnitScreenFixture _fx = new(
        [WithGem(UnitScreenFixture.Unit(1, 105, 40, awakeNum: 2))],
        [new MagicGemData { id = GemId, magicGemId = (int)MagicGemType.HP, rare = 1, grade = 1, level = 1, mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, GemHp, GemHp)] }]);

    public void Dispose() => _fx.Dispose();

    private UiGameFixture Ui => _fx.Ui;

    [Fact]
    public void TheSkillPanelShowsTheUltimatesBaseCostWhateverTheAwakenings()
    {
        var unit = Game.Core.userDataManager.GetUnitData(1)!;
        // Only the two ultimate labels are given to this panel; it is set up directly, outside any
        // window.
        var panel = _fx.World.CreateObject("skills").AddComponent<UnitDetailSkillWindow>();
        panel.m_UltimateName = panel.Owner.AddComponent<Label>();
        panel.m_UltimateSPValue = _fx.World.CreateObject("sp").AddComponent<Label>();
        panel.Setup(unit);
        var ultimate = UnitDataExtention.GetUltimateData(unit.ultimateType)!;
        Assert.Equal((ultimate.ultimateName, "x" + ultimate.consumeSP.ToString(System.Globalization.CultureInfo.InvariantCulture)), (panel.ultimateName!.Text, panel.ultimateSPValue!.Text));
        // Guards the check above: with two awakenings the awakened cost differs from the base
        // cost, so a panel that used the awakened one would fail.
        Assert.NotEqual(ultimate.consumeSP, UnitSkillDescriptionController.UltimateCost(ultimate, unit.awakeNum));
    }

    [Fact]
    public void ALongPressOnAnOwnedUnitsIconShowsItsStatsFiguresAndGemsAndHeldButtonsTheirDescriptions()
    {
        var unit = Game.Core.userDataManager.GetUnitData(1)!;
        // The sample pawn kinds have no passive skill (their button stays away); this one is given the unit's.
        ((PawnData)Game.Core.dataManager.pawnDatas![unit.pawnId]).passiveSkillType = unit.passiveSkillType;
        // Placed under the canvas so that the pointer can hit it. The SimpleDetail action is what
        // makes a long press open this popup.
        var icon = _fx.World.Templates.Instantiate(UnitIconTemplates.Icon(_fx.World.Templates.Registry, UnitIcon.LongPressAction.SimpleDetail), Ui.Canvas!.Owner).GetComponent<UnitIcon>()!;
        icon.Setup(null, unit, false);
        var opened = new List<UIWindowController>();
        icon.pressEvent.Add(opened.Add);
        _fx.Host.Step(2);

        // The popup has to open while the pointer is still down; the release comes only
        // afterwards.
        Hold(icon.m_Button!.Owner, () => opened.Count > 0, "the popup from the long press");
        _fx.Host.PointerUp();
        var detail = Assert.IsType<UnitSimpleDetailController>(Assert.Single(opened));
        var window = Opened(detail);

        var stats = window.m_UnitParamView!;
        Assert.Equal((string.Format(System.Globalization.CultureInfo.InvariantCulture, "40/{0}", unit.GetCurrentMaxLv()), unit.CalcHp().ToString(System.Globalization.CultureInfo.InvariantCulture)), (stats.m_Level!.Text, stats.m_Hp!.Text));
        // Two of the four marks are lit, for the unit's awakeNum of 2.
        Assert.Equal([true, true, false, false], stats.m_AwakeCounterView!.m_AwakeIconToggles.Select(t => t!.IsOn));
        var bonus = window.m_UnitAddParamView!;
        // The gem gives HP and nothing else, so the ATK bonus is zero and its label is hidden.
        Assert.Equal((true, "＋120", false), (bonus.m_Hp!.Owner.ActiveSelf, bonus.m_Hp.Text, bonus.m_Atk!.Owner.ActiveSelf));
        Assert.Equal(unit.GetPawnData()!.characterName, window.m_PawnParamView!.m_PawnName!.Text);
        // Loaded: the figures play their idle motion where the loading images stood.
        Assert.Equal((false, false), (window.m_UnitLoadingImage!.ActiveSelf, window.m_PawnLoadingImage!.ActiveSelf));
        Assert.All(new[] { window.m_UnitSkeletonAnimation!, window.m_PawnSkeletonAnimation! }, f =>
            Assert.Equal((true, ManagedSkeleton.WaitAnimation), (f.Owner.ActiveInHierarchy, f.State?.GetCurrent(0)?.Name)));
        // With the gems: their strip shows the worn gem and the illustration button is away.
        _fx.Host.StepUntil(() => detail.equipMagicGem?.window.entity != null, 120, "the gem strip");
        // The strip has a controller and window of its own that load after the popup, hence the
        // wait before its contents are read.
        Assert.Equal(GemId, detail.equipMagicGem!.window.entity!.m_EquipMagicGemViewData!.m_EquipGems[0]!.magicGemData?.id);
        Assert.False(window.m_UnitDetailButton!.Owner.ActiveSelf);

        // Holding the skill button shows its description; a second button pressed meanwhile takes its place.
        Hold(window.m_UnitSkillButton!.Owner, () => detail.skillDescription?.window.entity?.title?.Text.Length > 0, "the skill description");
        // Kept because detail.skillDescription is about to point to another controller, and the
        // old one must still be checked for its closing.
        var skill = detail.skillDescription!;
        Assert.Equal(UnitDataExtention.GetSkillData(unit.skillType)!.skillName, skill.window.entity!.title!.Text);
        // The pointer is still holding the skill button, so the second press is made by calling
        // its handler.
        window.OnPressPassiveButton();
        // Text alone would not do as a condition: until the swap, the property still holds the
        // skill's description, which already has a title.
        _fx.Host.StepUntil(() => skill.IsKilled() && detail.skillDescription?.window.entity?.title?.Text.Length > 0, 120, "the passive description in place of the skill's");
        Assert.Equal(UnitDataExtention.GetPassiveSkillData(unit.passiveSkillType)!.passiveSkillName, detail.skillDescription!.window.entity!.title!.Text);
        var passive = detail.skillDescription;
        _fx.Host.PointerUp();
        // Release must both clear the popup's reference and kill the description window itself.
        _fx.Host.StepUntil(() => detail.skillDescription == null && passive.IsKilled(), 120, "the description to close on release");
        Hold(window.m_PawnSkillButton!.Owner, () => detail.skillDescription?.window.entity?.title?.Text.Length > 0, "the pawn skill description");
        // The same name as for the unit's passive, because the pawn was given the unit's passive
        // type at the start of the test.
        Assert.Equal(UnitDataExtention.GetPassiveSkillData(unit.passiveSkillType)!.passiveSkillName, detail.skillDescription!.window.entity!.title!.Text);
        _fx.Host.PointerUp();
        _fx.Host.StepUntil(() => detail.skillDescription == null, 120, "the pawn skill description to close");

        CloseByHeader(detail);
        // The popup keeps its reference to the strip after closing, so the strip can be asked
        // whether it was closed along with it.
        Assert.True(detail.equipMagicGem.IsKilled());
    }

    [Fact]
    public void TheGachaUnitListShowsAKindAtItsLimitLevelWithoutGemsAndTheIllustrationButtonOpensTheViewer()
    {
        var master = Game.Core.dataManager.GetUnitMData(105);
        // One page with one unit, so pages[0].items[0] below is the icon of kind 105.
        var page = new GachaUnitListTabData
        {
            tabText = "ユニット",
            probData = [new GachaProbabilityTextData { rare = master.rare, rate = 1f }],
            items = [new GachaUnitItemMData { rewardData = new RewardData(RewardType.Unit, master.unitId, 1, 0, 0, 1), rate = 1f }],
        };
        var list = (GachaUnitListController)Ui.Windows.CreateWindowInstance(UIWindowType.GachaUnitList);
        list.Setup([page]);
        Ui.StepUntilIdle(list);
        var listWindow = list.window.entity!;
        // The controller being idle is not enough: the pages must exist and their animation must
        // have ended before an icon is clicked.
        _fx.Host.StepUntil(() => listWindow.pages.Count > 0 && listWindow.IsAnimeIdle(), 120, "the list's page");

        Ui.Click(listWindow.pages[0].items[0].m_UnitIcon!.m_Button!.Owner);
        _fx.Host.StepUntil(() => listWindow.unitDetail != null, 60, "the unit popup");
        var detail = listWindow.unitDetail!;
        var window = Opened(detail);

        Assert.Equal(GachaUnitListWindow.State.UnitDetail, listWindow.unitListState);
        // One format argument fills both sides: the list shows the kind at its limit level, so
        // level and maximum are equal.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{0}", master.limitLv), window.m_UnitParamView!.m_Level!.Text);
        Assert.All(window.m_UnitParamView.m_AwakeCounterView!.m_AwakeIconToggles, t => Assert.True(t!.IsOn));
        // The popup shows a kind from the list and not a unit the player owns, so there is no gem
        // strip.
        Assert.Null(detail.equipMagicGem);
        // This test leaves the sample pawn without a passive skill, so its button is hidden.
        Assert.False(window.m_PawnSkillButton!.Owner.ActiveSelf);

        Hold(window.m_UnitUltimateButton!.Owner, () => detail.skillDescription?.window.entity?.title?.Text.Length > 0, "the ultimate's description");
        var ultimate = UnitDataExtention.GetUltimateData(master.ultimateType)!;
        // With the awakenings full, the description takes the cost from consumeSP4, where the
        // skill panel of the first test shows consumeSP.
        Assert.Equal("消費SP " + ultimate.consumeSP4.ToString(System.Globalization.CultureInfo.InvariantCulture), detail.skillDescription!.window.entity!.description2!.Text);
        _fx.Host.PointerUp();
        _fx.Host.StepUntil(() => detail.skillDescription == null, 120, "the description to close a moment after the release");

        Ui.Click(window.m_UnitDetailButton!.Owner);
        // Waiting for the name, not just for the controller, makes sure that the viewer has loaded
        // this kind.
        _fx.Host.StepUntil(() => detail.unitIllust?.window.entity?.m_UnitNameText?.Text == master.characterName, 120, "the illustration viewer");
        // Closing the viewer leaves the popup open; the popup is then closed through its own
        // header.
        detail.unitIllust!.OnPressHeaderClose();
        _fx.Host.StepUntil(detail.unitIllust.IsKilled, 120, "the viewer to close");

        CloseByHeader(detail);
        // The list notices the closed popup in a later frame, and only then drops its reference
        // and goes back to Idle.
        _fx.Host.StepUntil(() => listWindow.unitListState == GachaUnitListWindow.State.Idle, 30, "the list back in Idle");
        Assert.Null(listWindow.unitDetail);
    }

    [Fact]
    public void ATapOnADrawnUnitOpensItsPopupWithGemsAndTheResultsWaitUntilItCloses()
    {
        // The very object held by the user data goes into the results, so Assert.Same below can
        // show that the popup got that unit and no copy.
        var drawn = (UnitData)Game.Core.userDataManager.GetUnitData(1)!;
        var results = (GachaResultController)Ui.Windows.CreateWindowInstance(UIWindowType.GachaResult);
        results.Setup(
            new ReceiveItemsData { receiveUnitData = [new ReceiveUnitData { unitData = drawn, receiveUnitType = ReceiveUnitType.New, sortId = 0 }] },
            new GachaRollData(new GachaMData(), GachaCostType.GachaTicket, 0, 1, 1));
        // The results have to play through to Idle with their single icon in place before the tap.
        _fx.Host.StepUntil(() => results.resultWindow?.resultState == GachaResultWindow.ResultState.Idle && results.resultWindow.iconList.Count == 1, 240, "the results");
        var icon = results.resultWindow!.iconList[0];
        _fx.Host.Step(5);

        Ui.Click(icon.m_UnitIcon!.Owner);

        // The icon stays in DetailUnit for as long as the popup is open, and is back in Idle at
        // the end of the test.
        Assert.Equal(GachaResultUnitIconWindow.State.DetailUnit, icon.iconState);
        _fx.Host.StepUntil(() => Ui.Windows.controllerList.OfType<UnitSimpleDetailController>().Any(), 30, "the unit popup");
        // The popup is looked up among the open controllers; Single also shows that one tap opened
        // just one.
        var detail = Ui.Windows.controllerList.OfType<UnitSimpleDetailController>().Single();
        Assert.Same(drawn, detail.unitData);
        Opened(detail);
        _fx.Host.StepUntil(() => detail.equipMagicGem?.window.entity != null, 120, "the gem strip");
        CloseByHeader(detail);
        _fx.Host.Step(3);
        Assert.Equal(GachaResultUnitIconWindow.State.Idle, icon.iconState);
    }

    /// <summary>
    /// Changes the unit it is given and returns the same object, so it can be used inside the field
    /// initializer.
    /// </summary>
    private static UnitData WithGem(UnitData unit)
    {
        unit.magicGemsIds = [new EquipMagicGem(GemId, 1)];
        return unit;
    }

    /// <summary>
    /// Waits for the window to load, its opening animation to end and the unit figure to become
    /// active. The figure can come later than the window, and checks on it would fail before that.
    /// </summary>
    private UnitSimpleDetailWindow Opened(UnitSimpleDetailController detail)
    {
        _fx.Host.StepUntil(() => detail.window.entity is { } w && w.IsAnimeIdle() && w.m_UnitSkeletonAnimation!.Owner.ActiveSelf, 240, "the popup to open");
        return detail.window.entity!;
    }

    /// <summary>
    /// Returns with the pointer still down, since descriptions close on release. The caller has to
    /// call PointerUp.
    /// </summary>
    private void Hold(SceneObject button, Func<bool> until, string what)
    {
        _fx.Host.PointerDown(UiGameFixture.ScreenPoint(button));
        _fx.Host.StepUntil(until, 120, what);
    }

    /// <summary>
    /// The header is a controller of its own, so its close button may appear after the popup.
    /// Returns only when popup and header are both gone, which lets the caller check what is left.
    /// </summary>
    private void CloseByHeader(UnitSimpleDetailController detail)
    {
        var header = detail.unitNameHeader!;
        _fx.Host.StepUntil(() => header.header.entity?.m_CloseButton?.Owner.ActiveInHierarchy == true, 60, "the header");
        Ui.Click(header.header.entity!.m_CloseButton!.Owner);
        _fx.Host.StepUntil(() => detail.IsKilled() && header.IsKilled(), 120, "the popup and its header to close");
    }
}
