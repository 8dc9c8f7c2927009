/*
 * Opens the party list window over two owned units and drives it with simulated clicks and typing,
 * checking the cards and the stored parties side by side. The constructor stores known members in
 * the first story party before the window is created, then waits until the window is idle and its
 * first card exists. Click sends a press and steps a few frames so its effect can be read. Ids
 * reduces the rows to a list of party ids, which lets one assertion check both content and order.
 * Parties removed by command, not through the window, need a Reset before the list is read again.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The party scene's list of party cards, by pointer: each card shows its party's slots, type counts and totals;
/// deleting asks first (and keeps the last story party), the freed place shows the blank card, which creates a
/// party with the lowest free id; a name typed on a card renames its party trimmed; the tabs switch category.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PartyEditListTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 20), UnitScreenFixture.Unit(2, 102, 30)]);
    private readonly PartyEditController _list;

    public PartyEditListTests()
    {
        var first = new PartyData(Game.Core.userDataManager.GetCurrentParty(PartyCategory.Story)!);
        // Slots 1 and 5 leave a gap, which shows that position p lands on icon p - 1: icons 0 and
        // 4 hold the units and icon 1 stays empty.
        first.partyUnitDatas = [new PartyUnitData { position = 1, tUnitId = 1 }, new PartyUnitData { position = 5, tUnitId = 2 }];
        new PartyEditCommand(first).Exec();
        _list = (PartyEditController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PartyEditWindow);
        _list.Setup(Game.Core.userDataManager.readonlyPartyDatas!);
        // The window's entity can still be null here; the null-conditional call then keeps the
        // condition false and the wait goes on.
        _fx.Host.StepUntil(() => _list.IsUpdateState(UIWindowController.UpdateState.Idle) && Window?.Card(0) != null, 240, "the party list");
        _fx.Host.Step(30);
    }

    public void Dispose() => _fx.Dispose();

    private PartyEditScrollListWindow? Window => _list.window.entity;

    private void Click(Engine.Component? control)
    {
        _fx.Ui.Click(control!.Owner);
        _fx.Host.Step(3);
    }

    /// <summary>
    /// The blank card has no party to read an id from, so it counts as 0.
    /// </summary>
    private int[] Ids() => [.. Window!.partyEditDatas.Select(d => d.blank ? 0 : (int)d.entity!.id)];

    [Fact]
    public void ACardShowsItsSlotsTypesAndTotalsAndDeletingAsksFirstThenTheBlankCardCreatesTheLowestFreeId()
    {
        Assert.Equal([1, 2, 3, 4], Ids());
        var card = Window!.Card(0)!;
        Assert.Same(Game.Core.userDataManager.GetUnitData(1), card.m_UnitIconList[0]!.unitData);
        Assert.Same(Game.Core.userDataManager.GetUnitData(2), card.m_UnitIconList[4]!.unitData);
        Assert.Null(card.m_UnitIconList[1]!.unitData);
        // The labels must stand in the order of the unit type's numeric values 1 to 5, since label
        // t - 1 is compared with the number of members of type t.
        var types = new[] { card.m_SlashNum, card.m_ImpactNum, card.m_StabNum, card.m_StellarNum, card.m_ForbitNum }.Select(l => l!.Text).ToArray();
        var members = new[] { 1, 2 }.Select(id => Game.Core.userDataManager.GetUnitData(id)!.unitType).ToArray();
        Assert.Equal(Enumerable.Range(1, 5).Select(t => $"x{members.Count(m => (int)m == t)}"), types);
        Assert.Equal(PartyDataUtility.CreatePartyStatusData(card.partyEditData!.entity!).power.ToString(System.Globalization.CultureInfo.InvariantCulture), card.m_TotalPower!.Text);
        Assert.False(card.m_PvpObj!.ActiveSelf);

        // No to the question keeps the party; yes deletes it and the blank card takes its place.
        Click(Window.Card(2)!.m_DeleteButton);
        var question = _list.dialog!;
        _fx.Ui.StepUntilShown(question);
        Click(question.window.entity!.m_CancelButton);
        _fx.Host.StepUntil(() => _list.IsEnableAction(), 120, "the list again");
        Assert.Equal([1, 2, 3, 4], Ids());
        // Card 1 holds party 2. Once it is deleted the later parties move up and the blank card
        // comes last, giving 1, 3, 4, 0.
        Click(Window!.Card(1)!.m_DeleteButton);
        _fx.Ui.StepUntilShown(_list.dialog!);
        Click(_list.dialog!.window.entity!.m_DecideButton);
        _fx.Host.StepUntil(() => _list.IsEnableAction() && Window?.Card(3) != null, 120, "the rebuilt list");
        Assert.Equal([1, 3, 4, 0], Ids());
        Assert.True(Window!.Card(3)!.m_Add!.ActiveSelf);
        Assert.False(Window.Card(3)!.m_Edit!.ActiveSelf);

        Click(Window.Card(3)!.m_AddButton);
        // A missing card makes the left side null, which does not equal false, so the wait also
        // covers the time while the list is rebuilt.
        _fx.Host.StepUntil(() => Window?.Card(3)?.partyEditData?.blank == false, 120, "the new party's card");
        // The new party takes the free id 2 but stays in the blank card's place, so the list is
        // not sorted by id.
        Assert.Equal([1, 3, 4, 2], Ids());
        Assert.Equal(PartyDataUtility.CreatePartyName(PartyCategory.Story, 2), Game.Core.userDataManager.readonlyPartyDatas!.ToList().Single(p => p.id == 2).partyName);
    }

    [Fact]
    public void TheLastStoryPartyIsKeptANameTypedOnACardRenamesItTrimmedAndTheArenaTabShowsArenaParties()
    {
        // Leaves party 1 as the sole story party; the arena parties 5 to 8 are untouched and are
        // read further down.
        foreach (var id in new[] { 2, 3, 4 })
            new PartyRemoveCommand(Game.Core.userDataManager.readonlyPartyDatas!.ToList().Single(p => p.id == id)).Exec();
        _list.Reset();
        _fx.Host.Step(3);
        Assert.Equal([1, 0], Ids());
        Click(Window!.Card(0)!.m_DeleteButton);
        var refusal = _list.dialog!;
        _fx.Ui.StepUntilShown(refusal);
        Assert.Equal(MiscText.GetText(PartyTextType.NeedOneParty), refusal.window.entity!.m_MainText!.Text);
        Click(refusal.window.entity!.m_DecideButton);
        _fx.Host.StepUntil(() => _list.IsEnableAction(), 120, "the list again");
        Assert.Equal([1, 0], Ids());

        Click(Window!.Card(0)!.m_PartyNameInputField);
        // Ten backspaces clear the old name, which must be no longer than that, the spaces are
        // there to be trimmed, and the line feed commits the text.
        _fx.Host.Type("\b\b\b\b\b\b\b\b\b\b  一軍  \n");
        _fx.Host.Step(3);
        Assert.Equal("一軍", Game.Core.userDataManager.readonlyPartyDatas!.ToList().Single(p => p.id == 1).partyName);
        Assert.Equal("一軍", Window!.Card(0)!.m_PartyNameInputField!.Text);

        Click(Window.m_PvpTab);
        Assert.Equal(PartyCategory.PVP, Window.partyCategory);
        Assert.Equal([5, 6, 7, 8], Ids());
        Assert.True(Window.Card(0)!.m_PvpObj!.ActiveSelf);
        // A second press on the selected tab must keep the category and not switch it off.
        Click(Window.m_PvpTab);
        Assert.Equal(PartyCategory.PVP, Window.partyCategory);
        Click(Window.m_StoryTab);
        Assert.Equal([1, 0], Ids());
    }
}
