using System.Numerics;
using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The stage's drag by pointer, as the position editor shows it: a figure pressed on its anchor follows the finger
/// over the ground, lands on the anchor it is let go over (swapping with whoever stood there, the supporter too),
/// leaves the party when let go off every anchor (the supporter goes home instead), and a figure still loading is
/// not caught. A unit that evolves while it stands there walks off and comes back with its new look.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PartyStageDragTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([.. Enumerable.Range(1, 4).Select(i => UnitScreenFixture.Unit(i, 101, 10 + i))]);
    private readonly PartyEdit _stage;
    private readonly PartyData _party;
    private readonly IUnitData _supporter = UnitScreenFixture.Unit(90, 103, 40);

    public PartyStageDragTests()
    {
        _stage = _fx.World.Templates.Instantiate(PartyTemplates.Stage(_fx.World.Templates.Registry)).GetComponent<PartyEdit>()!;
        _stage.Attach(_fx.Ui.Windows);
        // The test canvas's backdrop stands in front of the stage; the party scene has none.
        _fx.Ui.Canvas!.Owner.Find("backdrop")!.GetComponent<Engine.Image>()!.RaycastTarget = false;
        _fx.Host.Step();
        _party = new PartyData
        {
            id = 1, partyType = (int)PartyCategory.Story, supporterPositionId = 7,
            partyUnitDatas = [new PartyUnitData { position = 1, tUnitId = 1 }, new PartyUnitData { position = 2, tUnitId = 2 }],
        };
        _stage.Setup(_party, PartyController.BgPath);
        var editor = (PositionEditController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PositionEditWindow);
        editor.Setup(_stage, Game.Core.userDataManager.readonlyUnitDatas, _stage.partyInput!, _party, _supporter);
        _stage.SetupParty(_party, _supporter);
        _fx.Host.StepUntil(() => editor.unitScrollList?.items.Count > 0 && _stage.partyCharacterManager.characterList.All(c => c.currentState == PartyCharacter.State.Idle), 600, "the editor and the figures standing");
    }

    public void Dispose() => _fx.Dispose();

    private Vector2 At(int anchor) => Engine.Canvas.ScreenPointOf(_stage.partyFormation.GetAnchor(anchor)!.Owner);

    private (int Position, int Unit)[] Slots() => [.. _party.partyUnitDatas.Select(m => (m.position, m.tUnitId)).OrderBy(m => m.position)];

    // Down on the first point, through the path a frame a point, up on the last.
    private void Drag(Vector2 from, Vector2 to, Action? whileHeld = null)
    {
        _fx.Host.PointerDown(from);
        _fx.Host.Step();
        for (var i = 1; i <= 8; i++)
        {
            _fx.Host.PointerMove(Vector2.Lerp(from, to, i / 8f));
            _fx.Host.Step();
        }
        _fx.Host.Step(4);
        whileHeld?.Invoke();
        _fx.Host.PointerUp(to);
        _fx.Host.Step(2);
    }

    [Fact]
    public void AFigureFollowsTheFingerAndLandsOnTheAnchorItIsLetGoOverSwappingWithWhoStoodThere()
    {
        var first = _stage.GetPartyCharacter(1)!;
        Drag(At(0), At(1), () =>
        {
            Assert.Equal(PartyInput.Mode.Catch, _stage.partyInput!.mode);
            // The figure stands on the ground under the finger, and the anchor under it is lit as the target.
            var ground = _stage.partyInput.groundPosition;
            Assert.Equal(ground.X, first.position.X, 2);
            Assert.Equal(ground.Z, first.position.Z, 2);
            Assert.Equal(TroopFormationAnchorAnime.State.Select, _stage.partyFormation.GetAnime(1)!.state);
            Assert.Equal(TroopFormationAnchorAnime.State.Nop, _stage.partyFormation.GetAnime(0)!.state);
        });
        Assert.Equal([(1, 2), (2, 1)], Slots());
        Assert.Equal(PartyInput.Mode.Select, _stage.partyInput!.mode);
        Assert.Null(_stage.partyInput.selectCharacterInstance);
        _fx.Host.StepUntil(() => first.currentState == PartyCharacter.State.Idle, 120, "the figure to settle");
        Assert.Equal(first.Spot(), first.position);

        // Onto the supporter's anchor: the member takes the supporter's slot and the supporter the member's.
        Drag(At(1), At(6));
        Assert.Equal([(1, 2), (7, 1)], Slots());
        Assert.Equal(2, _party.supporterPositionId);
        Assert.True(_stage.GetPartyCharacter(2)!.IsSupporter());
    }

    [Fact]
    public void LetGoOffEveryAnchorAMemberLeavesThePartyAndTheSupporterGoesBackToItsAnchor()
    {
        var below = new Vector2(At(2).X, MathF.Min(At(2).Y + 150f, 715f));
        var supporter = _stage.GetPartyCharacter(7)!;
        Drag(At(6), below);
        Assert.Equal(7, _party.supporterPositionId);
        Assert.Same(supporter, _stage.GetPartyCharacter(7));
        _fx.Host.StepUntil(() => supporter.currentState == PartyCharacter.State.Idle, 120, "the supporter back home");
        Assert.Equal(supporter.Spot(), supporter.position);

        var second = _stage.GetPartyCharacter(2)!;
        Drag(At(1), below);
        Assert.Equal([(1, 1)], Slots());
        Assert.True(second.IsExit());
    }

    [Fact]
    public void AFigureStillLoadingIsNotCaughtAndAnEvolvedUnitComesBackWithItsNewLook()
    {
        var unit = Game.Core.userDataManager.GetUnitData(3)!;
        _stage.AddPartyCharacter(unit, _stage.partyFormation.GetAnchor(4)!);
        var loading = _stage.GetPartyCharacter(5)!;
        Assert.False(loading.IsLoadingDone());
        _fx.Host.PointerDown(At(4));
        _fx.Host.Step(2);
        Assert.Equal(PartyInput.Mode.Select, _stage.partyInput!.mode);
        _fx.Host.PointerUp(At(4));
        _fx.Host.Step(2);

        _fx.Host.StepUntil(loading.IsLoadingDone, 120, "the figure");
        Game.Core.observeManager.subject.unitData.Notify(unit, UnitDataAction.Levelup);
        Assert.Same(loading, _stage.GetPartyCharacter(5));
        Game.Core.observeManager.subject.unitData.Notify(unit, UnitDataAction.Evo);
        var again = _stage.GetPartyCharacter(5)!;
        Assert.NotSame(loading, again);
        Assert.True(loading.IsExit());
        Assert.Equal([(1, 1), (2, 2), (5, 3)], Slots());
    }
}
