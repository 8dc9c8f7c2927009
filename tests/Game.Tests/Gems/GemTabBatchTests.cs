using Game.Tests.UnitScreens;

namespace Game.Tests.Gems;

/// <summary>
/// The gem tab's batch of slot changes as the equip window makes them: one entry per changed unit holding its whole
/// new slot list, the unit that lost a gem first, and edits of the shown unit that cancel out leaving nothing to send.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GemTabBatchTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new(
        [Wearing(UnitScreenFixture.Unit(1, 105, 40), 41, 42), Wearing(UnitScreenFixture.Unit(2, 101, 10), 43, 44)],
        [Gem(41), Gem(42), Gem(43), Gem(44), Gem(45)]);

    private readonly UnitDetailMagicGemController _tab;
    private readonly EquipMagicGemController _slots;

    public GemTabBatchTests()
    {
        var copy = new UnitDetailDispData(1);
        _tab = (UnitDetailMagicGemController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetailMagicGem);
        _tab.Setup(copy, null, true);
        _slots = (EquipMagicGemController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.EquipMagicWindow);
        _slots.Setup(copy, true, null, null);
        _fx.Ui.StepUntilIdle(_tab);
        _fx.Ui.StepUntilIdle(_slots);
    }

    public void Dispose() => _fx.Dispose();

    private static UnitData Wearing(UnitData unit, params int[] gems)
    {
        unit.magicGemsIds = [.. gems.Select((g, i) => new EquipMagicGem(g, i + 1))];
        return unit;
    }

    private static MagicGemData Gem(int id) => new()
    {
        id = id, magicGemId = (int)MagicGemType.HP, rare = 1, grade = 1, level = 1,
        mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 10f, 12f)], subEffects = [],
    };

    private static void Publish(int gem, MagicGemDataAction action) =>
        Game.Core.observeManager.subject.magicGemDataSubject.Notify(Game.Core.userDataManager.GetMagicGemData(gem)!, action);

    // Answers the question whether to take a gem another unit wears.
    private void AnswerYes()
    {
        var question = _slots.dialog!;
        _fx.Ui.StepUntilIdle(question);
        question.OnPressYes();
        _fx.Host.StepUntil(() => _slots.dialog == null && question.IsKilled(), 300, "the question to close");
    }

    private (int Unit, (int Gem, int Position)[] Slots)[] Pending() =>
        [.. _tab.m_EquipMagicGemUnitList.Select(e => (e.unitId, e.magicGemPositions!.Select(p => (p.magicGemId, p.magicGemPosition)).ToArray()))];

    [Fact]
    public void AGemPutOnAndTakenOffAgainLeavesNothingToSend()
    {
        Publish(45, MagicGemDataAction.RequestAttach);
        Assert.Equal([(1, new[] { (41, 1), (42, 2), (45, 3) })], Pending());
        Publish(45, MagicGemDataAction.RequestDetach);
        Assert.Empty(Pending());
        Assert.False(_tab.NeedConnect());
    }

    [Fact]
    public void GemsTakenFromAnotherUnitListThatUnitFirstWithWhatItKeepsDownToNothing()
    {
        Publish(45, MagicGemDataAction.RequestAttach);
        Publish(43, MagicGemDataAction.RequestAttach);
        AnswerYes();
        Assert.Equal([(2, new[] { (44, 2) }), (1, new[] { (41, 1), (42, 2), (45, 3), (43, 4) })], Pending());

        // The shown unit is full: the last gem of the other unit goes into the pressed first slot.
        Publish(44, MagicGemDataAction.RequestAttach);
        // (The tab and the slots stand apart in the detail screen; here both lie over each other, so the press is the item's own.)
        _slots.window.entity!.Items().First().OnPressItem();
        AnswerYes();
        Assert.Equal([(2, Array.Empty<(int, int)>()), (1, new[] { (44, 1), (42, 2), (45, 3), (43, 4) })], Pending());
        // The other unit keeps its gems in the player's data until the batch is answered.
        Assert.Equal(2, Game.Core.userDataManager.GetUnitData(2)!.GetEquipMagicGemList().Count(g => g != null));
    }
}
