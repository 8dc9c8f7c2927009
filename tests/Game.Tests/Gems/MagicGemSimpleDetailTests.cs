/*
 * Opens the gem popup in its two roles and checks its texts and how it goes away. As a separate
 * window it is set up directly and closes on a tap; as a child it is opened by holding a slot of
 * the equip window and lives as long as the press. Both tests share a player whose unit 1 wears
 * one gem while a second gem lies loose. Windows open and close over several host steps, so each
 * check waits for its state first.
 */
using System.Globalization;
using Game.Tests.Delivery;
using Game.Tests.UnitScreens;

namespace Game.Tests.Gems;

/// <summary>
/// The read-only gem popup on its built-in template: what its view shows of a gem, closed by its touch area as a
/// window of its own (a battle drop's), and as the equip window's child shown for a long press and gone at its release.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MagicGemSimpleDetailTests : IDisposable
{
    private const int Worn = 41;
    private const int Loose = 42;

    /// <summary>
    /// The two gems sit at opposite ends: the worn one has used all 3 refines and its 1 bonus and
    /// has two sub effects, while the loose one has used none and has no sub effects. The remaining
    /// counts shown are therefore 0 and 0, or 3 and 1.
    /// </summary>
    private readonly UnitScreenFixture _fx = new(
        [Wearing(UnitScreenFixture.Unit(1, 105, 40), Worn)],
        [
            Gem(Worn, grade: 4, refines: 3, bonuses: 1, subs: 2),
            Gem(Loose, grade: 1, refines: 0, bonuses: 0, subs: 0),
        ]);

    // The gem pictures come with the download.
    public MagicGemSimpleDetailTests() => SampleDownload.Bind(_fx.Host);

    public void Dispose() => _fx.Dispose();

    private static UnitData Wearing(UnitData unit, int gem)
    {
        unit.magicGemsIds = [new EquipMagicGem(gem, 1)];
        return unit;
    }

    private static MagicGemData Gem(int id, int grade, int refines, int bonuses, int subs) => new()
    {
        id = id, magicGemId = (int)MagicGemType.HP, rare = 1, grade = grade, level = 7, refineCount = refines, bonusPowerupCount = bonuses,
        mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 10f, 12f)],
        subEffects = [.. Enumerable.Range(0, subs).Select(_ => new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 3f, 4f))],
    };

    /// <summary>
    /// Builds the expected text from the game's own text table, so the tests check the chosen text
    /// and its numbers rather than the wording.
    /// </summary>
    private static string Text(UnitDetailTextType type, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, MiscText.GetText(type), args);

    [Theory]
    [InlineData(Worn, true)]
    [InlineData(Loose, false)]
    public void AsAWindowOfItsOwnItShowsTheGemAndItsTouchAreaClosesIt(int id, bool withWearer)
    {
        var users = Game.Core.userDataManager;
        var gem = users.GetMagicGemData(id)!;
        var popup = (MagicGemSimpleDetailController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.MagicGemSimpleDetail);
        popup.Setup(gem, withWearer ? users.GetUnitData(1) : null, false);
        _fx.Ui.StepUntilIdle(popup);
        // An idle controller is not enough here; the opening animation must also have ended before
        // the view is read and tapped.
        _fx.Host.StepUntil(() => popup.window.entity?.IsAnimeIdle() == true, 120, "the popup to open");
        var window = popup.window.entity!;
        var view = window.m_MagicGemView!;

        var kind = Game.Core.dataManager.magicGemMDatas![gem.magicGemId].magicGemName;
        // The wearer passed to Setup decides the text: with one, the name uses the equipped form;
        // without, the plain one. The 7 is the level given to both gems.
        Assert.Equal(Text(withWearer ? UnitDetailTextType.EquipMagicGemName : UnitDetailTextType.MagicGemName, kind, 7), view.m_MagicGemName!.Text);
        Assert.Equal(Text(UnitDetailTextType.MagicGemRefineCount, 3 - gem.refineCount), view.m_RefineText!.Text);
        Assert.Equal(Text(UnitDetailTextType.MagicGemBonusCount, 1 - gem.bonusPowerupCount), view.m_BonusText!.Text);
        // Exactly one grade label may be active, the one at index grade - 1; for grade 4 that is
        // the fourth.
        Assert.Equal([.. Enumerable.Range(1, view.m_GradeText.Length).Select(g => g == gem.grade)], view.m_GradeText.Select(t => t!.Owner.ActiveSelf));
        Assert.Equal(1, view.m_MainEffectList.Count(t => t!.Owner.ActiveSelf));
        // Effect rows are preset in the view and switched on as needed, so counting active ones
        // checks that unused rows are hidden. The loose gem must leave none on.
        Assert.Equal(gem.GetSubEffectNum(), view.m_SubEffectList.Count(t => t!.Owner.ActiveSelf));
        Assert.Equal(gem.GetSubEffectNum(), view.m_SubEffectValueList.Count(t => t!.Owner.ActiveSelf));
        Assert.True(window.m_TouchArea!.Owner.ActiveInHierarchy);

        // A tap beside the gem's panel.
        _fx.Host.Click(new System.Numerics.Vector2(30f, 360f));
        _fx.Host.StepUntil(popup.IsKilled, 120, "the popup to close");
    }

    [Fact]
    public void AsTheEquipWindowsChildItShowsTheHeldSlotsGemUntilThePressEndsAndOnlyItsParentClosesIt()
    {
        var slots = (EquipMagicGemController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.EquipMagicWindow);
        slots.Setup(new UnitDetailDispData(1), false, null, null);
        _fx.Ui.StepUntilIdle(slots);
        var slot = slots.window.entity!.Items().First().m_MagicGemIconButton!.Owner;

        // The pointer stays down until the end of the test, because releasing it is what removes
        // the popup.
        _fx.Host.PointerDown(Game.Tests.UI.UiGameFixture.ScreenPoint(slot));
        // Waits for the gem data and not just for the controller, since the window's entity and
        // its data may still be null when the controller exists.
        _fx.Host.StepUntil(() => slots.magicGemSimple?.window.entity?.magicGemData != null, 180, "the popup of the held slot");
        // Held in a local because the equip window clears its own reference once the popup is
        // gone.
        var popup = slots.magicGemSimple!;
        var window = popup.window.entity!;
        Assert.Equal((Worn, true), (window.magicGemData!.magicGemData.id, popup.isChildWindow));
        Assert.Equal(Text(UnitDetailTextType.EquipMagicGemName, Game.Core.dataManager.magicGemMDatas![(int)MagicGemType.HP].magicGemName, 7),
            window.m_MagicGemView!.m_MagicGemName!.Text);
        // As a child the popup has neither touch area nor background.
        Assert.False(window.m_TouchArea!.Owner.ActiveSelf);
        Assert.False(window.m_Background!.Enabled);
        // A close request to the child itself must have no effect; ten steps give a wrongly
        // started close time to show.
        popup.OnPressClose();
        _fx.Host.Step(10);
        Assert.False(popup.IsKilled());

        _fx.Host.PointerUp(Game.Tests.UI.UiGameFixture.ScreenPoint(slot));
        _fx.Host.StepUntil(popup.IsKilled, 180, "the popup to go with the press");
        Assert.Null(slots.magicGemSimple);
    }
}
