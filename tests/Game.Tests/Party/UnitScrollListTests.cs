using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The position editor's unit list on the party stage: figures load into a fixed pool of entries, deployed units are
/// marked and never picked, a pick drives the stage's input and is dropped when its entry scrolls away, and an empty
/// list says so.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitScrollListTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([.. Enumerable.Range(1, 14).Select(i => UnitScreenFixture.Unit(i, 101, 10 + i))]);
    private readonly PartyEdit _stage;
    private readonly PositionEditController _editor;

    public UnitScrollListTests()
    {
        _stage = _fx.World.Templates.Instantiate(PartyTemplates.Stage(_fx.World.Templates.Registry)).GetComponent<PartyEdit>()!;
        // The party scene's controller holds the stage; here the window manager does, so the stage's input runs.
        _stage.Attach(_fx.Ui.Windows);
        _fx.Host.Step();
        var party = new PartyData { id = 1, partyType = (int)PartyCategory.Story, partyUnitDatas = [new PartyUnitData { position = 1, tUnitId = 1 }] };
        _stage.Setup(party, PartyController.BgPath);
        _editor = (PositionEditController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PositionEditWindow);
        _editor.Setup(_stage, Game.Core.userDataManager.readonlyUnitDatas, _stage.partyInput!, party, null);
        _stage.SetupParty(party, null);
        _fx.Host.StepUntil(() => List?.items.Count > 0 && List.items.All(i => !i.isLoading), 240, "the unit list");
    }

    public void Dispose() => _fx.Dispose();

    private UnitScrollListWindow? List => _editor.unitScrollList;

    private UnitScrollListUIItem Entry(int index) => List!.items[index];

    private void Press(int index)
    {
        _fx.Ui.Click(Entry(index).m_Button!.Owner);
        _fx.Host.Step(2);
    }

    [Fact]
    public void EntriesShowTheirUnitsFiguresAndMarksAndAPickDrivesTheStage()
    {
        Assert.Equal(PartyTemplates.UnitListShown, List!.items.Count);
        // The stored sort (rarity, all alike here) keeps the units' order; the party's member is marked and greyed.
        Assert.Equal([1, 2, 3], List.items.Take(3).Select(i => i.unitData!.id));
        Assert.True(Entry(0).deployed && Entry(0).m_Formation!.ActiveSelf);
        Assert.NotNull(Entry(1).m_UnitAnimation!.State);
        Assert.Equal("Lv 12", Entry(1).m_Level!.Text);

        Press(1);
        Assert.Same(Entry(1), List.selectUnitUIItem);
        Assert.True(Entry(1).m_Selected!.ActiveSelf);
        Assert.Equal(PartyInput.Mode.Deploy, _stage.partyInput!.mode);
        Press(2);
        Assert.False(Entry(1).selected);
        Assert.Same(Entry(2), _stage.partyInput.selectUnitUIItem);
        Press(2);
        Assert.Null(List.selectUnitUIItem);
        Assert.Equal(PartyInput.Mode.Select, _stage.partyInput.mode);

        // A deployed unit is never picked: its press takes it out of the party, and the reset button appears.
        Press(0);
        Assert.Null(List.selectUnitUIItem);
        Assert.Empty(_stage.currentParty!.partyUnitDatas);
        _fx.Host.Step(2);
        Assert.False(Entry(0).deployed);
        Assert.True(List.m_ResetButton!.Owner.ActiveSelf);
        // It grows in from unseen.
        var look = List.m_ResetButton.GetComponent<Engine.UiGroup>()!;
        Assert.True(look.Alpha < 1f, $"alpha {look.Alpha} at its opening");
        _fx.Host.StepUntil(() => look.Alpha >= 1f, 60, "the reset button to open");
    }

    [Fact]
    public void APickScrolledOutOfViewIsDroppedAndEntriesPastTheListHide()
    {
        Press(1);
        Assert.Equal(PartyInput.Mode.Deploy, _stage.partyInput!.mode);
        var picked = Entry(1);
        List!.m_ScrollRect!.VerticalNormalizedPosition = 0f;
        _fx.Host.StepUntil(() => !ReferenceEquals(picked.unitData, Game.Core.userDataManager.GetUnitData(14)), 60, "the entry recycled");
        _fx.Host.Step(2);
        Assert.Null(List.selectUnitUIItem);
        Assert.Equal(PartyInput.Mode.Select, _stage.partyInput.mode);
        // The recycled entry shows its new unit's figure and takes presses again.
        _fx.Host.StepUntil(() => !picked.isLoading, 60, "the recycled entry's figure");
        Assert.True(picked.m_Button!.Interactable);
        Assert.True(picked.m_UnitAnimation!.Owner.ActiveSelf);

        List.OnChangedUIItem(picked, 14);
        Assert.False(picked.Owner.ActiveSelf);
    }

    // Stored settings ask for party members first: the editor's list never puts them first. Reset brings back the
    // members, slots and name the party had when the window opened; the device's back key gives Back.
    [Fact]
    public void TheListIgnoresMembersFirstResetRestoresTheOpeningPartyAndTheBackKeyGivesBack()
    {
        PlayerPrefsController.SaveUnitSortData(new UnitSortData { m_SortUnitDataType = UnitSortData.SortUnitDataType.Level, m_PriorParty = true });
        var stored = new PartyData(Game.Core.userDataManager.GetCurrentParty(PartyCategory.Story)!);
        stored.partyUnitDatas = [new PartyUnitData { position = 1, tUnitId = 3 }];
        new PartyEditCommand(stored).Exec();
        Assert.Equal([14, 13, 12], _editor.GetSortedUnitList().Take(3).Select(u => u.id));

        var party = _stage.currentParty!;
        party.m_PartyName = "before";
        _editor.Close();
        _fx.Host.StepUntil(_editor.IsKilled, 120, "the first editor closed");
        var opened = (PositionEditController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PositionEditWindow);
        opened.Setup(_stage, Game.Core.userDataManager.readonlyUnitDatas, _stage.partyInput!, party, null);
        _fx.Host.StepUntil(() => opened.unitScrollList?.items.Count > 0 && opened.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the editor again");
        Assert.Equal([14, 13, 12], opened.unitScrollList!.items.Take(3).Select(i => i.unitData!.id));

        _stage.AddPartyCharacter(Game.Core.userDataManager.GetUnitData(5)!, _stage.partyFormation.GetAnchor(3)!);
        _stage.MovePartyCharacter(_stage.GetPartyCharacter(1)!, _stage.partyFormation.GetAnchor(8)!);
        party.m_PartyName = "after";
        _fx.Host.Step(2);
        _fx.Ui.Click(opened.unitScrollList.m_ResetButton!.Owner);
        _fx.Host.Step(2);
        Assert.Equal([(1, 1)], party.partyUnitDatas.Select(m => (m.position, m.tUnitId)));
        Assert.Equal("before", party.partyName);
        // The button fades out and hides itself at its closing's end.
        Assert.True(opened.unitScrollList.m_ResetButton.Owner.ActiveSelf);
        _fx.Host.StepUntil(() => !opened.unitScrollList.m_ResetButton.Owner.ActiveSelf, 60, "the reset button to close");
        Assert.Same(Game.Core.userDataManager.GetUnitData(1), _stage.GetPartyCharacter(1)!.unitData);

        // Back during the reset's walk-off is heard at once.
        _fx.Host.PressBack();
        _fx.Host.Step(3);
        Assert.Equal(UISelectController<PositionEditWindow>.UIResult.Back, opened.uiResult);
    }

    [Fact]
    public void AnEmptyListSaysSoAndMakesNoEntries()
    {
        List!.Reset(new UnitSortData(), [], []);
        Assert.Empty(List.items);
        Assert.True(List.m_NotFoundText!.Owner.ActiveSelf);
    }
}
