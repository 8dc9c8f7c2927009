/*
 * Checks which slot each unit ends up in after deploys, moves and removals, and separately how
 * formation offsets are ordered and mirrored. Anchors are counted from 0 and slots from 1, so
 * Anchor(2) is slot 3. The stage tests call SetupParty first where a supporter matters, act
 * through the stage or its partyInput, then read the live party data through Slots. The formation
 * tests need no stage and build a small template of their own.
 */
using System.Numerics;
using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The formation stage's rules on the built-in stage: the member limit and the supporter's anchor refuse a deploy,
/// moves swap slots (with the supporter too), a dropped figure on its own anchor changes nothing, and the
/// supporter is laid on the lowest free slot when its own is taken.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PartyStageTests : IDisposable
{
    /// <summary>
    /// Seven owned units, more than the five a party holds, so there is a sixth to be refused or
    /// swapped in.
    /// </summary>
    private readonly UnitScreenFixture _fx = new([.. Enumerable.Range(1, 7).Select(i => UnitScreenFixture.Unit(i, 101, 10 + i))]);
    private readonly PartyEdit _stage;

    public PartyStageTests()
    {
        _stage = _fx.World.Templates.Instantiate(PartyTemplates.Stage(_fx.World.Templates.Registry)).GetComponent<PartyEdit>()!;
        _fx.Host.Step();
        _stage.Setup(new PartyData { id = 1, partyType = (int)PartyCategory.Story }, "PartyEdit");
    }

    public void Dispose() => _fx.Dispose();

    private PartyData Party => _stage.currentParty!;

    /// <summary>
    /// Returns the player's own unit object. Supporters are built separately by the tests and are
    /// not owned, even when an id matches.
    /// </summary>
    private static IUnitData Owned(int id) => Game.Core.userDataManager.GetUnitData(id)!;

    private TroopFormationAnchor Anchor(int index) => _stage.partyFormation.GetAnchor(index)!;

    /// <summary>
    /// Sorted by position, so the expected lists do not depend on the order in which members were
    /// added or swapped.
    /// </summary>
    private (int Position, int Unit)[] Slots() => [.. Party.partyUnitDatas.Select(m => (m.position, m.tUnitId)).OrderBy(m => m.position)];

    [Fact]
    public void AFullPartyRefusesAnEmptyAnchorButReplacesAMemberAndTheSupportersAnchorRefusesAll()
    {
        // Shares id 1 with an owned unit on purpose: deploying or replacing members must not
        // confuse the two.
        var supporter = UnitScreenFixture.Unit(1, 103, 40);
        Party.supporterPositionId = 12;
        _stage.SetupParty(Party, supporter);
        for (var i = 1; i <= 5; i++)
            _stage.AddPartyCharacter(Owned(i), Anchor(i - 1));

        // Slot 7 is free but the party already has five members; slot 12 on the next line is the
        // supporter's. Both calls leave the party as it was and throw nothing.
        _stage.AddPartyCharacter(Owned(6), Anchor(6));
        _stage.AddPartyCharacter(Owned(6), Anchor(11));
        Assert.Equal([(1, 1), (2, 2), (3, 3), (4, 4), (5, 5)], Slots());

        // Slot 3 is held by unit 3, so unit 6 takes its place and the count stays at five.
        _stage.AddPartyCharacter(Owned(6), Anchor(2));
        Assert.Equal([(1, 1), (2, 2), (3, 6), (4, 4), (5, 5)], Slots());
        // The replaced unit's figure walked off; the supporter (same id as unit 1, not owned) still stands.
        Assert.Null(_stage.partyCharacterManager.Find(Owned(3)));
        Assert.True(_stage.GetPartyCharacter(12)!.IsSupporter());
        // A unit already in the party put on another member's anchor is a programming fault.
        Assert.Throws<PartySettingException>(() => _stage.AddPartyCharacter(Owned(6), Anchor(0)));
    }

    [Fact]
    public void MovingSwapsSlotsWithAMemberOrTheSupporterAndADropOnItsOwnAnchorChangesNothing()
    {
        _stage.SetupParty(Party, null);
        _stage.AddPartyCharacter(Owned(1), Anchor(0));
        _stage.AddPartyCharacter(Owned(2), Anchor(1));

        _stage.MovePartyCharacter(_stage.GetPartyCharacter(1)!, Anchor(1));
        Assert.Equal([(1, 2), (2, 1)], Slots());
        Assert.Same(Owned(1), _stage.GetPartyCharacter(2)!.unitData);

        // Unit 1 now stands on slot 2, which is Anchor(1), so this is a drop on its own anchor.
        _stage.MovePartyCharacter(_stage.GetPartyCharacter(2)!, Anchor(1));
        Assert.Equal([(1, 2), (2, 1)], Slots());

        // Clears the figures but keeps the members in the party data, from which SetupParty stands
        // them up again.
        _stage.RemovePartyCharacterAll();
        Party.supporterPositionId = 7;
        _stage.SetupParty(Party, UnitScreenFixture.Unit(99, 105, 30));
        _stage.MovePartyCharacter(_stage.GetPartyCharacter(1)!, Anchor(6));
        // Unit 2 goes from slot 1 to 7 and the supporter from 7 to 1. The members are then (2, 1)
        // and (7, 2), so the moved one is second in sorted order.
        Assert.Equal((1, 7), (Party.supporterPositionId, Slots()[1].Position));
        Assert.True(_stage.GetPartyCharacter(1)!.IsSupporter());
    }

    /// <summary>
    /// The stored slot is unset (0), held by a member (1) or beyond the formation (13). Slots 1 and
    /// 2 are filled, so each case ends on 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(13)]
    public void ASupporterWhoseSlotIsMissingOrTakenStandsOnTheLowestFreeSlot(int storedSlot)
    {
        Party.partyUnitDatas.Add(new PartyUnitData { position = 1, tUnitId = 1 });
        Party.partyUnitDatas.Add(new PartyUnitData { position = 2, tUnitId = 2 });
        Party.supporterPositionId = storedSlot;

        _stage.SetupParty(Party, UnitScreenFixture.Unit(50, 105, 30));

        // The slot found is written back to the party data, not only used to place the figure.
        Assert.Equal(3, Party.supporterPositionId);
        Assert.True(_stage.GetPartyCharacter(3)!.IsSupporter());
    }

    [Fact]
    public void TheListPicksAUnitTheAnchorDeploysItAndPressingADeployedUnitTakesItOut()
    {
        var input = _stage.partyInput!;
        // The first press picks the unit for deploying and a second press on the same unit cancels
        // the pick.
        input.OnPressedUnit(Owned(4));
        Assert.Equal(PartyInput.Mode.Deploy, input.mode);
        input.OnPressedUnit(Owned(4));
        Assert.Equal(PartyInput.Mode.Select, input.mode);

        input.OnPressedUnit(Owned(4));
        // Anchor 8 is slot 9. The test steps no frames here, so it calls OnUpdateState itself to
        // let the input act on the chosen anchor.
        input.OnSelectedAnchor(Anchor(8));
        input.OnUpdateState();
        Assert.Equal([(9, 4)], Slots());
        Assert.Equal(PartyInput.Mode.Select, input.mode);

        // Unit 4 is now a member, so one press removes it with no anchor chosen.
        input.OnPressedUnit(Owned(4));
        Assert.Empty(Party.partyUnitDatas);
    }

    // The tutorial's party step hears the pick, the place, and the party full only at five members of seven owned.
    [Fact]
    public void TheTutorialHearsThePickThePlaceAndAFullPartyOnlyAtFiveMembers()
    {
        // Installed on the shared Game.Core, so the finally block must clear it even when an
        // assertion fails; otherwise later tests would keep sending commands to this step.
        var heard = new HeardStep(_stage);
        Game.Core.tutorialManager.tutorialStep = heard;
        try
        {
            var input = _stage.partyInput!;
            for (var i = 1; i <= 5; i++)
            {
                input.OnPressedUnit(Owned(i));
                input.OnSelectedAnchor(Anchor(i - 1));
                input.OnUpdateState();
            }
            TutorialCommand[] place = [TutorialCommand.ClickCharacter, TutorialCommand.ClickEditPos];
            // Four members give four pairs. The fifth puts EditParty between its pick and its
            // place, 11 commands in all, and the order is checked exactly.
            Assert.Equal([.. place, .. place, .. place, .. place, TutorialCommand.ClickCharacter, TutorialCommand.EditParty, TutorialCommand.ClickEditPos], heard.Commands);
        }
        finally
        {
            Game.Core.tutorialManager.tutorialStep = null;
        }
    }

    /// <summary>
    /// Records each command in the order received and ignores the sender; it does not call the base
    /// method.
    /// </summary>
    private sealed class HeardStep(IBehaviour parent) : TutorialStepBase(parent, null)
    {
        public List<TutorialCommand> Commands { get; } = [];

        public override void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender) => Commands.Add(command);
    }
}

/// <summary>The troop formation offsets: pawns in anchor order, x mirrored on the template, x and z in the snapshot.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitFormationTests : IDisposable
{
    private readonly Game.Tests.Core.CoreFixture _core = new();

    /// <summary>
    /// Component types are registered before the test builds its template against the same
    /// registry.
    /// </summary>
    public UnitFormationTests() => GameComponents.RegisterAll(_core.World.Templates.Registry);

    public void Dispose() => _core.Dispose();

    [Fact]
    public void PawnAnchorsListedOutOfOrderComeOutByIndexAndTheFacingMirrorsAsEachFormSays()
    {
        // The pawns are added as 2, 0, 1 with x equal to index + 1, so a result in child order
        // would be visible.
        var doc = Template.Create("formation", _core.World.Templates.Registry).With<UnitFormation>()
            .Child("unit", u => u.At(0.5f, 0f, 0.2f).With<UnitFormationAnchor>())
            .Child("p2", p => p.At(3f, 0f, 0f).With<PawnFormationAnchor>(a => a.m_Index = 2))
            .Child("p0", p => p.At(1f, 0f, 1f).With<PawnFormationAnchor>(a => a.m_Index = 0))
            .Child("p1", p => p.At(2f, 0f, 0f).With<PawnFormationAnchor>(a => a.m_Index = 1))
            .Build();
        var formation = _core.World.Templates.Instantiate(doc).GetComponent<UnitFormation>()!;
        var data = formation.GetUnitFormationData();

        Assert.Equal([new Vector3(1f, 0f, 1f), new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 0f)], data.pawnPositions);
        // The component mirrors only x for Left, giving z 0.2, while the data snapshot on the next
        // line negates z as well.
        Assert.Equal(new Vector3(-0.5f, 0f, 0.2f), formation.GetUnitPos(Direction.Left));
        Assert.Equal(new Vector3(-0.5f, 0f, -0.2f), data.GetUnitPos(Direction.Left));
        // The offset is the pawn's place minus the unit's: (1 - 0.5, 0, 1 - 0.2) = (0.5, 0, 0.8).
        // Left negates both x and z.
        Assert.Equal(new Vector3(0.5f, 0f, 0.8f), data.GetOffsetPos(0, Direction.Right));
        Assert.Equal(new Vector3(-0.5f, 0f, -0.8f), data.GetOffsetPos(0, Direction.Left));
        // Three pawns give indexes 0 to 2, so 3 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetPawnPos(3, Direction.Right));
    }
}
