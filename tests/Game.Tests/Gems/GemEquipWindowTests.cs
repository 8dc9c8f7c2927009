/*
 * Opens the gem slot window for a unit whose four slots are filled and drives it through the
 * shared gem subject and slot clicks. A request to attach a fifth gem finds no free slot, so the
 * window keeps the gem as waiting and highlights the slots until one is pressed or another notice
 * ends the wait. Results are read from the unit copy handed to the window in Open, which the slot
 * changes are made on.
 */
using Engine.Tests.Assets;
using Game.Tests.Delivery;
using Game.Tests.UnitScreens;

namespace Game.Tests.Gems;

/// <summary>
/// The gem slots beside the gem tab with a full unit: a gem asked onto it waits for a slot press, and what the
/// gem tab or the popup publishes meanwhile may end that wait.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GemEquipWindowTests : IDisposable
{
    /// <summary>
    /// Id of the gem the player owns but the unit does not wear; the worn ones are 41 to 44.
    /// </summary>
    private const int Waiting = 50;

    private readonly UnitScreenFixture _fx = new(
        [Full(UnitScreenFixture.Unit(1, 105, 40))],
        [Gem(41), Gem(42), Gem(43), Gem(44), Gem(Waiting)]);

    // The gem pictures come with the download.
    public GemEquipWindowTests() => SampleDownload.Bind(_fx.Host);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Puts gem 40 + p into position p, so positions 1 to 4 hold gems 41 to 44 and no slot is free.
    /// </summary>
    private static UnitData Full(UnitData unit)
    {
        unit.magicGemsIds = [.. Enumerable.Range(1, 4).Select(p => new EquipMagicGem(40 + p, p))];
        return unit;
    }

    private static MagicGemData Gem(int id) => new()
    {
        id = id, magicGemId = (int)MagicGemType.HP, rare = 1, grade = 1, level = 1,
        mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitHp, 10f, 12f)], subEffects = [],
    };

    /// <summary>
    /// Returns the copy along with the window, since the worn gems are checked on that same object.
    /// </summary>
    private (EquipMagicGemController Slots, UnitDetailDispData Copy) Open()
    {
        var copy = new UnitDetailDispData(1);
        var slots = (EquipMagicGemController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.EquipMagicWindow);
        slots.Setup(copy, true, null, null);
        _fx.Ui.StepUntilIdle(slots);
        return (slots, copy);
    }

    /// <summary>
    /// Sends the notice as the gem tab or popup would. The gem may be null for actions that end the
    /// wait without naming one.
    /// </summary>
    private static void Publish(IMagicGemData? gem, MagicGemDataAction action) =>
        Game.Core.observeManager.subject.magicGemDataSubject.Notify(gem!, action);

    /// <summary>
    /// Lists gem ids in slot order, with 0 for an empty slot, so a gem in the wrong position also
    /// fails the comparison.
    /// </summary>
    private static int[] Worn(UnitDetailDispData copy) => [.. copy.unitData.GetEquipMagicGemList().Select(g => g?.id ?? 0)];

    [Fact]
    public void ASlotRefilledAfterAPowerUpShowsItsGemAgain()
    {
        var (slots, _) = Open();
        var first = slots.window.entity!.Items().First().m_MagicGemIcon!;
        var level = first.m_LevelText!;
        // The level text must be showing before the power-up, so that the later check is about the
        // refill and not the first fill.
        _fx.Host.StepUntil(() => level.Owner.ActiveSelf, 30, "the slot to show its gem");

        Publish(Game.Core.userDataManager.GetMagicGemData(41), MagicGemDataAction.PowerUp);
        _fx.Host.StepUntil(() => level.Owner.ActiveSelf, 30, "the refilled slot to show its gem");

        Assert.True(level.Owner.ActiveSelf);
        Assert.True(first.m_MagicGemRare!.Owner.ActiveSelf);
    }

    // Without anything in between, the press on slot 1 puts the waiting gem there; each of these ends the wait first.
    [Theory]
    [InlineData(null)]
    [InlineData(MagicGemDataAction.StateSell)]
    [InlineData(MagicGemDataAction.StateEquip)]
    [InlineData(MagicGemDataAction.Release)]
    [InlineData(MagicGemDataAction.RequestAttach)]
    public void AGemWaitingForASlotIsPutOnByASlotPressUnlessTheWaitWasEnded(MagicGemDataAction? between)
    {
        var (slots, copy) = Open();
        var waiting = Game.Core.userDataManager.GetMagicGemData(Waiting)!;
        // With all slots taken the request changes no slot yet: the gem is only held and all slots
        // light up.
        Publish(waiting, MagicGemDataAction.RequestAttach);
        Assert.Same(waiting, slots.requestAttachMagicGem);
        Assert.All(slots.window.entity!.Items(), i => Assert.True(i.m_HilightObject!.ActiveSelf));

        // Null publishes nothing and leaves the wait running. A second RequestAttach for the same
        // gem withdraws the first.
        if (between is { } action)
            Publish(action == MagicGemDataAction.RequestAttach ? waiting : null, action);
        var first = slots.window.entity!.Items().First();
        _fx.Ui.Click(first.m_MagicGemIconButton!.Owner);

        Assert.Null(slots.requestAttachMagicGem);
        Assert.All(slots.window.entity!.Items(), i => Assert.False(i.m_HilightObject!.ActiveSelf));
        // Slot 1 held 41. An unbroken wait gives 50, 42, 43, 44; after an ended wait the same
        // press leaves 41 in place.
        Assert.Equal(between == null ? [Waiting, 42, 43, 44] : [41, 42, 43, 44], Worn(copy));
    }
}
