/*
 * Checks the decisions of a character's AI: its state, target, move target and next action. Some
 * tests run whole frames of an AIFixture battle, where a foe can be found only once an earlier
 * frame has stored it in the grid; others call the AI's methods directly, with no frame between.
 * Characters step 0.5 a frame unless a test changes it, and most expected positions follow from
 * that. Tests about paths and node lists ask for a route grid.
 */
using System.Numerics;
using Game;

namespace Game.Tests.Battle.Field;

public class CharacterAITests
{
    private static AIFixture ReadyBattle(int maxX = 30, bool route = false)
    {
        var battle = new AIFixture(maxX, route: route);
        // Raised before the first Frame, so that frame already counts as the start of the battle.
        battle.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        return battle;
    }

    [Fact]
    public void MeleeStartsItsSimpleAdvanceInTheFrameTheBattleStarts()
    {
        var battle = ReadyBattle();
        var melee = battle.Add(CorpsType.Player, 1f, 1f);
        // At 19 away the foe lies far outside the search rectangle, which reaches 2 to each side,
        // so the advance is made without a target.
        battle.Add(CorpsType.Enemy, 20f, 1f);
        battle.Frame();
        Assert.Equal(CharacterAI.State.SimpleMove, melee.ai!.GetAIState());
        // One step of 0.5 along x from 1, with the depth unchanged.
        Assert.Equal(new Vector3(1.5f, 0f, 1f), melee.ai.moveTarget);
    }

    [Fact]
    public void RangedKeepsAdvancingUntilAFoeIsInsideItsAttackGridCheckedEveryTenthOfASecond()
    {
        var battle = ReadyBattle();
        var ranged = battle.Add(CorpsType.Player, 1f, 1f, range: RangeType.Range);
        var foe = battle.Add(CorpsType.Enemy, 20f, 1f);
        battle.Frame();
        Assert.Equal(CharacterAI.State.FirstTarget, ranged.ai!.GetAIState());
        Assert.Equal(new Vector3(1.5f, 0f, 1f), ranged.ai.moveTarget);

        // The foe is stored in reach at the end of this frame; the check waits for 0.1 s of accumulated time.
        foe.position = new Vector3(1.5f, 0f, 1f);
        battle.Frame();
        var time = 0f;
        var checkFrame = 0;
        // Six sixtieths make a tenth, but float rounding can leave the sum just short of it.
        // Adding up frame times finds the right frame without assuming that it is the sixth.
        do
        {
            time += 1f / 60f;
            checkFrame++;
        }
        while (time < 0.1f);
        // Two frames have already run, so the count goes on at 3 and stops before the checking
        // frame, which runs after the loop. If the check falls in frame 6, frames 3 to 5 must
        // still show the first advance.
        for (var frame = 3; frame < checkFrame; frame++)
        {
            battle.Frame();
            Assert.Equal(CharacterAI.State.FirstTarget, ranged.ai.GetAIState());
        }
        battle.Frame();
        // Out of the first advance, its simple advance finds the foe in the same frame.
        Assert.Equal(CharacterAI.State.GridMove, ranged.ai.GetAIState());
        Assert.True(ranged.IsTarget(foe));
    }

    [Theory]
    [InlineData(0.009f, 0f, 0f, false)]
    [InlineData(0f, -0.009f, 0.009f, false)]
    [InlineData(0.011f, 0f, 0f, true)]
    [InlineData(0f, 0f, -0.011f, true)]
    public void MoveTargetCountsAsReachedWithinOneHundredthOnEveryAxis(float dx, float dy, float dz, bool moves)
    {
        var battle = ReadyBattle();
        var chara = battle.Add(CorpsType.Player, 1f, 1f);
        var ai = chara.ai!;
        // The offsets lie just below and above 0.01. The second case has 0.009 on two axes, a
        // distance of about 0.0127, and still counts as reached, so the axes are judged one by one
        // and not by length.
        ai.moveTarget = chara.position + new Vector3(dx, dy, dz);
        var order = chara.aiOrder;
        // 99 is only a marker: if it is still there after the call, the action was not written.
        order.nextAction = 99;
        Assert.Equal(moves, ai.ReportIdle(ref order));
        Assert.Equal(moves ? CharacterAIOrder.k_Move : 99, order.nextAction);

        order.nextAction = 99;
        var target = Vector3.Zero;
        // ReportMove hands out the move target and returns true in both cases; arrival shows only
        // in the action, which turns to idle.
        Assert.True(ai.ReportMove(ref order, ref target));
        Assert.Equal(ai.moveTarget, target);
        // Not yet there: the order keeps its previous action.
        Assert.Equal(moves ? 99 : CharacterAIOrder.k_Idle, order.nextAction);
    }

    [Fact]
    public void ATargetInRangeMeansAttackUnlessItIsDead()
    {
        var battle = ReadyBattle();
        var chara = battle.Add(CorpsType.Player, 1f, 1f);
        var foe = battle.Add(CorpsType.Enemy, 2f, 1f);
        chara.SetTarget(foe, null);
        var order = chara.aiOrder;
        Assert.True(chara.ai!.ReportIdle(ref order));
        Assert.Equal(CharacterAIOrder.k_Attack, order.nextAction);

        foe.AddCharaFlag(Character.CharaFlag.Dead);
        // Cleared so that the attack order from the call above cannot be mistaken for a new one.
        order.nextAction = 0;
        Assert.False(chara.ai.CheckAttack(ref order));
        Assert.Equal(0, order.nextAction);
        // A disabled target is dropped at the start of the next update.
        battle.Frame();
        Assert.Null(chara.param.target);
    }

    [Fact]
    public void SimpleAdvanceFindsATargetAndGridMoveWalksStraightAtItWithoutARouteGraph()
    {
        var battle = ReadyBattle();
        var chara = battle.Add(CorpsType.Player, 1f, 1f, BattleLane.Top);
        // Having no AI, the foe takes no decisions, but Frame still stores it in the grid, where
        // it can be found.
        var foe = battle.Add(CorpsType.Enemy, 3f, 1f, BattleLane.Top, withAi: false);
        // The first frame stores the foe only after the AIs have run, so the search can succeed in
        // the second at the earliest.
        battle.Frame();
        battle.Frame();
        Assert.Equal(CharacterAI.State.GridMove, chara.ai!.GetAIState());
        Assert.True(chara.IsTarget(foe));
        // Targeting is recorded on both sides: the foe lists who is aiming at it.
        Assert.Contains(chara.GetRef(), foe.param.targetedList);
        // One step beyond the target on the line from the owner.
        Assert.Equal(new Vector3(3.5f, 0f, 1f), chara.ai.moveTarget);

        // A hidden foe is no longer a valid target, so one frame is enough to drop it and fall
        // back to the simple advance.
        foe.AddActionFlag(Character.ActionFlag.Hide);
        battle.Frame();
        Assert.Equal(CharacterAI.State.SimpleMove, chara.ai.GetAIState());
        Assert.Null(chara.param.target);
    }

    [Fact]
    public void PathWalkSpendsTheRestOfTheStepAlongTheFollowingEdges()
    {
        var battle = ReadyBattle(route: true);
        var chara = battle.Add(CorpsType.Player, 0.8f, 0f);
        var foe = battle.Add(CorpsType.Enemy, 9f, 0f, withAi: false);
        // Only the base speed is raised and moveSpd stays 0.5. The result of 2.3, which is 0.8 +
        // 1.5, shows that the path walk measures its step by baseMoveSpd.
        chara.baseMoveSpd = 1.5f;
        var nodes = battle.Manager.routeGrid!.stageNodeList;
        var ai = chara.ai!;
        ai.shortestPathList.AddRange(new[] { nodes[1], nodes[2], nodes[3] });

        // 0.2 to node 1, 1 along the edge to node 2, the last 0.3 towards node 3.
        ai.CalcPathDir(foe);
        // Nodes 1 and 2 have been passed, so the counter now points at the third entry, node 3.
        Assert.Equal(2, ai.shortectPathCount);
        Assert.Equal(2.3f, ai.moveTarget.X, 5);
        Assert.Equal(0f, ai.moveTarget.Z, 5);

        // Only 0.1 before node 3, so this step uses up the path. The counter reaches the list's
        // length and the aim changes to the foe, one full step beyond it: 9 + 1.5 = 10.5.
        chara.position = new Vector3(2.9f, 0f, 0f);
        ai.CalcPathDir(foe);
        Assert.Equal(3, ai.shortectPathCount);
        Assert.Equal(new Vector3(10.5f, 0f, 0f), ai.moveTarget);
    }

    [Fact]
    public void ARouteCellChangeMakesEveryCharacterTargetingTheOwnerDropIt()
    {
        var battle = ReadyBattle(route: true);
        var chara = battle.Add(CorpsType.Enemy, 5f, 1f);
        var hunter = battle.Add(CorpsType.Player, 2f, 1f);
        var route = battle.Manager.routeGrid!;
        chara.StoreRouteGrid(route);
        hunter.SetTarget(chara, null);
        // Storing again in the same cell is no change, so the hunter keeps its target.
        chara.StoreRouteGrid(route);
        Assert.True(hunter.IsTarget(chara));

        chara.position = new Vector3(6f, 0f, 1f);
        chara.StoreRouteGrid(route);
        Assert.Null(hunter.param.target);
        // The dropped target is still remembered as the previous one.
        Assert.True(hunter.IsPreTarget(chara));
        // Nodes are indexed row by row, 30 to a row, so x 6 and z 1 give 6 + 30. The owner must
        // have moved to this node's list and left that of 5 + 30.
        Assert.Same(chara, route.stageNodeList[6 + 30].GetOnCharacterList(false, false).First!.Value.GetTarget());
        Assert.Empty(route.stageNodeList[5 + 30].GetOnCharacterList(false, false));
    }

    [Fact]
    public void ADeadOwnerLeavesTheRouteNodeListsSoItBlocksNoPathEnd()
    {
        var battle = ReadyBattle(route: true);
        var chara = battle.Add(CorpsType.Enemy, 5f, 1f);
        var route = battle.Manager.routeGrid!;
        chara.StoreRouteGrid(route);
        // The owner is now tied to two nodes: it stands on 5 + 30 and heads for 7. Both ties must
        // go when it dies.
        chara.ai!.AttachTargetNode(route.stageNodeList[7]);
        Assert.False(route.stageNodeList[5 + 30].IsTargetEnable(true, false));

        chara.AddCharaFlag(Character.CharaFlag.Dead);
        // The clean-up happens in this call and not when the flag is set, so a dead character has
        // to be stored once more before its nodes are free.
        chara.StoreRouteGrid(route);
        Assert.True(route.stageNodeList[5 + 30].IsTargetEnable(true, false));
        Assert.Empty(route.stageNodeList[7].GetTargetCharacterList(false, false));
        Assert.Null(chara.ai.routeNode);
    }

    [Fact]
    public void TapMoveGoesToTheTappedPointAndStopsWithinOneStep()
    {
        var battle = ReadyBattle();
        var chara = battle.Add(CorpsType.Player, 1f, 1f);
        var order = chara.aiOrder;
        Assert.False(chara.ai!.ClickMove(ref order));
        battle.MassAI.OnTapGround(new Vector3(3f, 0f, 1f));
        Assert.True(chara.ai.ClickMove(ref order));
        Assert.Equal(CharacterAIOrder.k_Move, order.nextAction);
        var move = Vector3.Zero;
        // False means that the point is more than a step away: 2 remain, so the move is a full
        // step of 0.5. The call only reports the move, and the test places the character itself.
        Assert.False(chara.ai.TestClickMove(ref order, ref move));
        Assert.Equal(new Vector3(0.5f, 0f, 0f), move);
        chara.position = new Vector3(2.6f, 0f, 1f);
        Assert.True(chara.ai.TestClickMove(ref order, ref move));
        // From 2.6 only 0.4 is left, less than a step, so the move is cut to that rest and the
        // order turns to idle.
        Assert.Equal(0.4f, move.X, 5);
        Assert.Equal(CharacterAIOrder.k_Idle, order.nextAction);
    }
}
