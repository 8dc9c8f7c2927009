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
        // The party's member is listed first, marked and greyed; the others follow strongest first.
        Assert.Equal([1, 14, 13], List.items.Take(3).Select(i => i.unitData!.id));
        Assert.True(Entry(0).deployed && Entry(0).m_Formation!.ActiveSelf);
        Assert.NotNull(Entry(1).m_UnitAnimation!.State);
        Assert.Equal("Lv 24", Entry(1).m_Level!.Text);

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

        List.OnChangedUIItem(picked, 14);
        Assert.False(picked.Owner.ActiveSelf);
    }

    [Fact]
    public void AnEmptyListSaysSoAndMakesNoEntries()
    {
        List!.Reset(new UnitSortData(), [], []);
        Assert.Empty(List.items);
        Assert.True(List.m_NotFoundText!.Owner.ActiveSelf);
    }
}
