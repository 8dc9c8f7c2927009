/*
 * Follows a pawn through its states as its leader walks, fights, dies or vanishes. Each frame the
 * pawn's AI reads the leader through a shared reference and either holds a formation slot, joins
 * the leader's grid move or escapes. The state is then turned into an order by the report methods,
 * so the tests check both. Squad sets up the pair that each test starts from.
 */
using System.Numerics;
using Game;

namespace Game.Tests.Battle.Field;

public class PawnAITests
{
    private static readonly UnitFormationData Formation =
        new(new Vector3(0f, 0f, 0f), new[] { new Vector3(-1f, 0.5f, 2f), new Vector3(-2f, 0f, -1f) });

    /// <summary>
    /// The pawn is added without an AI because PawnAI needs the leader's reference and a slot
    /// index; it is registered only after that AI is set.
    /// </summary>
    private static (AIFixture battle, Character leader, Character pawn) Squad(Direction facing = Direction.Right, int index = 0)
    {
        var battle = new AIFixture();
        battle.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        var leader = battle.Add(CorpsType.Player, 5f, 4f);
        leader.dir = facing;
        var pawn = battle.Add(CorpsType.Player, 4f, 4f, kind: CharacterType.Pawn, withAi: false);
        pawn.SetAI(new PawnAI(pawn, leader.GetRef(), index, Formation));
        battle.Register(pawn);
        return (battle, leader, pawn);
    }

    /// <summary>
    /// The leader stands at (5, 4). Facing right, slot 0 is 5 - 1 = 4 and 4 + 2 = 6; facing left,
    /// the offsets flip to 5 + 1 = 6 and 4 - 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(Direction.Right, 0, 4f, 0.5f, 6f)]
    [InlineData(Direction.Left, 0, 6f, 0.5f, 2f)]   // x and z mirrored, y kept
    [InlineData(Direction.Left, 1, 7f, 0f, 5f)]
    public void FollowingPawnAimsAtItsFormationSlotMirroredByTheLeadersFacing(Direction facing, int index, float x, float y, float z)
    {
        var (battle, _, pawn) = Squad(facing, index);
        battle.Frame();
        var ai = (PawnAI)pawn.ai!;
        Assert.Equal(PawnAI.PawnAIState.FollowLeader, ai.GetPawnAIState());
        Assert.Equal(new Vector3(x, y, z), ai.moveTarget);
        // The formation has two slots, so index 2 is out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Formation.GetOffsetPos(2, facing));
    }

    [Fact]
    public void PawnTakesTheGridMovingLeadersTargetAndEscapesTheFrameTheLeaderDies()
    {
        var (battle, leader, pawn) = Squad();
        var foe = battle.Add(CorpsType.Enemy, 7f, 4f, withAi: false);
        // The leader needs two frames to reach its grid move, and the pawn copies the state and
        // target in the third.
        battle.Frame();
        battle.Frame();
        Assert.Equal(CharacterAI.State.GridMove, leader.ai!.GetAIState());
        battle.Frame();
        var ai = (PawnAI)pawn.ai!;
        Assert.Equal(PawnAI.PawnAIState.GridMove, ai.GetPawnAIState());
        Assert.True(pawn.IsTarget(foe));

        leader.AddCharaFlag(Character.CharaFlag.Dead);
        // One frame after the death is enough for the state to change, and the idle report then
        // replaces the pawn's order with an escape.
        battle.Frame();
        Assert.Equal(PawnAI.PawnAIState.Escape, ai.GetPawnAIState());
        var order = pawn.aiOrder;
        Assert.True(ai.ReportIdle(ref order));
        Assert.Equal(CharacterAIOrder.k_Escape, order.nextAction);
    }

    [Fact]
    public void PawnWhoseOwnSearchFindsNothingReturnsToItsSlot()
    {
        var (battle, leader, pawn) = Squad();
        var foe = battle.Add(CorpsType.Enemy, 7f, 4f, withAi: false);
        battle.Frame();
        battle.Frame();
        battle.Frame();
        var ai = (PawnAI)pawn.ai!;
        Assert.Equal(PawnAI.PawnAIState.GridMove, ai.GetPawnAIState());

        // The foe leaves both search areas and the leader gives up its grid move.
        foe.position = new Vector3(20f, 0f, 4f);
        // Moving the foe is not enough: the leader's target is cleared as well, so that the pawn
        // has nothing left to copy from it.
        leader.SetTarget(null, null);
        // The frame limit ends the wait if the pawn never leaves its grid move, and the assertions
        // below then fail.
        for (var frame = 0; frame < 20 && ai.GetPawnAIState() == PawnAI.PawnAIState.GridMove; frame++)
            battle.Frame();
        Assert.Equal(CharacterAI.State.SimpleMove, leader.ai!.GetAIState());
        Assert.Equal(new Vector3(4f, 0.5f, 6f), ai.moveTarget);
        Assert.Equal(PawnAI.PawnAIState.FollowLeader, ai.GetPawnAIState());
    }

    [Fact]
    public void GoneLeaderFreezesTheStateWhileReportsAnswerEscape()
    {
        var (battle, leader, pawn) = Squad();
        battle.Frame();
        // The reference handed to the pawn is the leader's own, so emptying it here makes the
        // leader vanish for the pawn too.
        leader.GetRef().SetTarget(null!);
        var ai = (PawnAI)pawn.ai!;
        var before = ai.moveTarget;
        battle.Frame();
        Assert.Equal(PawnAI.PawnAIState.FollowLeader, ai.GetPawnAIState());
        Assert.Equal(before, ai.moveTarget);
        var order = pawn.aiOrder;
        var target = Vector3.Zero;
        // The state still says FollowLeader, yet the move report answers escape because it checks
        // the leader itself.
        Assert.True(ai.ReportMove(ref order, ref target));
        Assert.Equal(CharacterAIOrder.k_Escape, order.nextAction);
    }
}
