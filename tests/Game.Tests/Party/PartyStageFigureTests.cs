/*
 * Runs a real party stage frame by frame and checks where its cameras, figures and pawns are at
 * chosen moments. The constructor supplies two owned units, the second with three pawns,
 * instantiates the stage template, steps once, calls Setup and waits for the scenery. A test then
 * places, moves or removes units through the stage and reads the resulting figures from
 * partyCharacterManager. Motion is timed from the moment a figure has loaded, so an extra Step
 * between Loaded and a check shifts the numbers that follow.
 */
using System.Numerics;
using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The party stage as the party scene shows it: the lane cameras framed for the screen's shape, the camera target's
/// glide, and the figures walking in, moving, sending out their pawns and walking off.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PartyStageFigureTests : IDisposable
{
    /// <summary>
    /// Assigned in the constructor because unit 2 must have its pawnNum before the fixture receives
    /// it.
    /// </summary>
    private readonly UnitScreenFixture _fx;
    private readonly PartyEdit _stage;

    public PartyStageFigureTests()
    {
        var pawned = UnitScreenFixture.Unit(2, 102, 12);
        pawned.pawnNum = 3;
        _fx = new UnitScreenFixture([UnitScreenFixture.Unit(1, 101, 11), pawned]);
        _stage = _fx.World.Templates.Instantiate(PartyTemplates.Stage(_fx.World.Templates.Registry)).GetComponent<PartyEdit>()!;
        _fx.Host.Step();
        _stage.Setup(new PartyData { id = 1, partyType = (int)PartyCategory.Story }, PartyController.BgPath);
        _fx.Host.StepUntil(_stage.IsSetupDone, what: "the scenery");
    }

    public void Dispose() => _fx.Dispose();

    private PartyCameraTarget Target => _stage.Owner.GetComponentInChildren<PartyCameraTarget>()!;

    private static IUnitData Owned(int id) => Game.Core.userDataManager.GetUnitData(id)!;

    private TroopFormationAnchor Anchor(int index) => _stage.partyFormation.GetAnchor(index)!;

    /// <summary>
    /// Turns a time into whole frames, rounding to the nearest: with a Delta of 1/60, 0.25 s would
    /// be 15 frames. Checks on moving things therefore use ranges or a margin of time.
    /// </summary>
    private void Seconds(float seconds) => _fx.Host.Step((int)MathF.Round(seconds / _fx.Host.Delta));

    /// <summary>
    /// Finds the figure by its unit, so AddPartyCharacter has to come first. It returns on the
    /// frame loading is reported done, which leaves the figure at the very start of its walk in.
    /// </summary>
    private PartyCharacter Loaded(IUnitData unit)
    {
        var chara = _stage.partyCharacterManager.Find(unit)!;
        _fx.Host.StepUntil(chara.IsLoadingDone, what: "the figure");
        return chara;
    }

    /// <summary>
    /// At 16:9 and narrower the expected depths lie on one line, 0.45 of depth per unit of aspect:
    /// 4/3 is 0.444 below 16/9, so 8.0 - 0.2 = 7.8. A null depth means the value is taken from the
    /// target's own limit.
    /// </summary>
    [Theory]
    [InlineData(2.0f, -0.025f, null)]
    [InlineData(16f / 9f, 0f, 8.0f)]
    [InlineData(1.5f, 0f, 7.875f)]
    [InlineData(4f / 3f, 0f, 7.8f)]
    public void TheCameraIsFramedForTheScreensShape(float aspect, float zoom, float? z)
    {
        var target = Target;
        // A value that no case expects, so a zoom of 0 can only come from Frame writing it.
        target.zoom = 0.5f;
        PartyStageManager.Frame(target, aspect);
        Assert.Equal(zoom, target.zoom, 4);
        // Wider than 16:9 stands on the limit's near edge.
        Assert.Equal(z ?? target.cameraLimit.YMin, target.position.Z, 3);
    }

    [Fact]
    public void TheTargetGlidesLinearlyToAPointAndStaysThere()
    {
        var target = Target;
        var start = target.position;
        target.SetTarget(new Vector3(1f, 0f, 0f), 0.5f, true);
        Seconds(0.25f);
        // Half of the 0.5 s has passed, so a linear glide is near 0.5 of the 1 unit. The range
        // leaves room for a few frames, while a quadratic ease-in would be at only 0.25.
        Assert.InRange(target.position.X, start.X + 0.4f, start.X + 0.55f);
        // Brings the total to 0.55 s, just past the glide's 0.5 s.
        Seconds(0.3f);
        Assert.Equal(PartyCameraTarget.Mode.Idle, target.mode);
        Assert.Equal(start.X + 1f, target.position.X, 3);
        // More frames after arrival show that the idle target does not drift on.
        Seconds(0.2f);
        Assert.Equal(start.X + 1f, target.position.X, 3);

        target.SetDefaultTarget();
        Seconds(0.2f);
        Assert.Equal(target.awakePosition.X, target.position.X, 3);
    }

    [Fact]
    public void APlacedUnitWalksInFadingInAndItsPawnsRunInOneAfterAnother()
    {
        _stage.AddPartyCharacter(Owned(2), Anchor(3));
        var unit = Loaded(Owned(2));
        var spot = unit.Spot();
        // Checked before any further step, as the next frames would already move the figure and
        // raise its alpha.
        Assert.Equal(spot.X - PartyCharacter.EnterOffset, unit.position.X, 2);
        Assert.Equal(0f, unit.color!.baseColor.A, 2);

        // The fade is over by 0.3 s while the walk may still be under way, so the position is only
        // held to a range. At 0.55 s in all the figure has arrived and is Idle.
        Seconds(0.3f);
        Assert.Equal(1f, unit.color.baseColor.A, 2);
        Assert.InRange(unit.position.X, spot.X - PartyCharacter.EnterOffset, spot.X);
        Seconds(0.25f);
        Assert.Equal(PartyCharacter.State.Idle, unit.currentState);
        Assert.Equal(spot, unit.position);
        Assert.True(unit.anime!.skAnime!.FlipX);

        var pawns = _stage.partyCharacterManager.characterList.OfType<PartyPawn>().ToArray();
        Assert.Equal([0, 1, 2], pawns.Select(p => p.index));
        _fx.Host.StepUntil(() => pawns.All(p => p.IsLoadingDone()), what: "the pawns");
        // The third pawn waits 0.32 s, then runs for 1 s; the first has arrived by then.
        Seconds(0.2f);
        // After 0.2 s the third pawn is still inside its 0.32 s wait and stands at its start,
        // while the first has already left its own.
        Assert.Equal(pawns[2].PawnSpot().X - PartyPawn.PawnEnterOffset, pawns[2].position.X, 2);
        Assert.NotEqual(pawns[0].PawnSpot().X - PartyPawn.PawnEnterOffset, pawns[0].position.X, 2);
        // Makes 1.4 s in all, past the 0.32 + 1 = 1.32 s the last pawn needs.
        Seconds(1.2f);
        Assert.All(pawns, p => Assert.Equal(PartyCharacter.State.Idle, p.currentState));
        Assert.All(pawns, p => Assert.Equal(p.PawnSpot().X, p.position.X, 2));
    }

    [Fact]
    public void MovedUnitsTurnTowardsTheirWayAndDraggedOnesAreFollowedByTheirPawns()
    {
        _stage.AddPartyCharacter(Owned(2), Anchor(0));
        var unit = Loaded(Owned(2));
        // A lazy query, run again at each use, so the wait below sees pawns that join the list
        // later. The count is needed because All is true for an empty sequence.
        var pawns = _stage.partyCharacterManager.characterList.OfType<PartyPawn>();
        _fx.Host.StepUntil(() => pawns.Count() == 3 && pawns.All(p => p.currentState == PartyCharacter.State.Idle), what: "the pawns standing");

        // Anchor 9 is the back column: to the left.
        _stage.MovePartyCharacter(unit, Anchor(9));
        _fx.Host.Step(2);
        // FlipX is false while the unit heads left and true again once it stands.
        Assert.False(unit.anime!.skAnime!.FlipX);
        Seconds(0.6f);
        Assert.True(unit.anime.skAnime.FlipX);
        Assert.Equal(unit.Spot(), unit.position);

        _fx.Host.StepUntil(() => pawns.All(p => p.state.GetChild().IsState(0) && Vector3.Distance(p.position, p.PawnSpot()) < 0.01f), what: "the pawns caught up");

        // Pulled 1 to the right at once: the pawns catch up at 0.1 a frame and stand still again.
        var pawn = pawns.First();
        // Taken while the pawn is at rest; the wait above makes this a fixed point to measure the
        // catch-up from.
        var before = pawn.position;
        unit.SetPosition(unit.position + new Vector3(1f, 0f, 0f));
        // A frame to notice, then a step a frame.
        _fx.Host.Step(3);
        Assert.Equal(before.X + 2 * PartyPawn.FollowStep, pawn.position.X, 3);
        // Makes 13 frames since the pull. Closing a gap of 1 at 0.1 a frame takes 10 steps after
        // the one frame to notice, which leaves two spare for the pawn to return to child state 0.
        _fx.Host.Step(10);
        Assert.Equal(before.X + 1f, pawn.position.X, 3);
        Assert.Equal(0, pawn.state.GetChild().GetState());
    }

    [Fact]
    public void ATakenAwayUnitWalksOffFadingWithItsPawnsAndIsGoneEvenWhenItWasStillLoading()
    {
        // The party has no members and names no supporter slot, so the supporter lands on slot 1.
        // Anchor 1 is slot 2, free for unit 1.
        _stage.SetupParty(_stage.currentParty!, UnitScreenFixture.Unit(9, 103, 30));
        _stage.AddPartyCharacter(Owned(1), Anchor(1));
        // Held before the removal, because Find no longer returns the figure afterwards although
        // it goes on loading and only then walks off.
        var early = _stage.partyCharacterManager.Find(Owned(1))!;
        _stage.RemovePartyCharacter(Owned(1));
        Assert.Null(_stage.partyCharacterManager.Find(Owned(1)));
        _fx.Host.StepUntil(early.IsLoadingDone, what: "the figure");
        Assert.Equal(PartyCharacter.State.Out, early.currentState);

        _stage.AddPartyCharacter(Owned(2), Anchor(3));
        var unit = Loaded(Owned(2));
        // Filtered by unit, since the supporter's pawns share the same list.
        _fx.Host.StepUntil(() => _stage.partyCharacterManager.characterList.OfType<PartyPawn>().Count(p => p.unit == unit) == 3, what: "the pawns");
        var supporter = _stage.GetPartyCharacter(1)!;
        Assert.True(supporter.IsSupporter());
        Assert.True(supporter.emotion!.friendObject!.ActiveSelf);
        Assert.All(_stage.partyCharacterManager.characterList.OfType<PartyPawn>(), p => Assert.False(p.emotion?.friendObject?.ActiveSelf == true));

        var from = unit.position;
        // Kept so that the destruction of the visible object can be checked apart from the
        // character's killed state.
        var figure = unit.anime!.Owner;
        _stage.RemovePartyCharacter(Owned(2));
        Seconds(0.25f);
        // Partway through the exit: the figure is half faded and has moved right. By 0.65 s in all
        // it is gone.
        Assert.InRange(unit.color!.baseColor.A, 0.1f, 0.7f);
        Assert.InRange(unit.position.X, from.X + 0.1f, from.X + 1f);
        Seconds(0.4f);
        Assert.True(unit.IsKilled());
        Assert.True(figure.IsDestroyed);
        Assert.True(early.IsKilled());
        // Only the supporter and its pawns are left in the list.
        Assert.All(_stage.partyCharacterManager.characterList, c => Assert.Same(supporter, c is PartyPawn p ? p.unit : c));
    }

    [Fact]
    public void TheStageLayersTheSystemCameraUntilTheLastHolderLetsGo()
    {
        var system = Game.Core.main.systemCamera!;
        Assert.Equal((Engine.CameraClear.Nothing, 0), (system.Clear, system.CullingMask));
        // The next scene's cameras take the system camera before this stage goes: it stays layered for them.
        var next = SystemCameraLayer.Layer();
        // The second hold is taken before the stage is destroyed, so the camera is never without a
        // holder in between. Its mask comes back only when that hold is restored.
        _stage.Owner.Destroy();
        _fx.Host.Step();
        Assert.Equal((Engine.CameraClear.Nothing, 0), (system.Clear, system.CullingMask));
        SystemCameraLayer.Restore(next);
        Assert.NotEqual(0, system.CullingMask);
    }
}
