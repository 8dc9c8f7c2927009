using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The battles of the tutorial as the player meets them, fast-forwarded: frames stepped back to back at a fixed
// pace instead of waiting on the wall clock.
public sealed partial class TutorialRoadTests
{
    // The scripted battle after the opening: the tutorial's own party against its waves on a screen without controls;
    // no unit of the party falls, the boss fires its special move at the scripted target, and the draw follows.
    private static void WatchTheScriptedBattle(ClientRun client)
    {
        WaitScene<BattleScene>(client, "the scripted battle");
        Assert.Equal(QuestType.Tutorial, Game.Core.battleManager.currentQuestType);
        var battle = ((BattleScene)Game.Core.sequenceManager.currentScene!).battleController!;
        Character? target = null;
        var aimed = false;
        FastForward(client, () =>
        {
            if (battle.tutorialUltimateUser is { } user)
            {
                aimed = true;
                target ??= user.targetParam?.GetTarget();
            }
            if (battle.battleCharacterManager?.GetPlayerCharacterList(true) is { Count: > 0 } party)
                Assert.All(party, unit => Assert.False(unit.IsDead(), $"unit {unit.param.resourceId} fell"));
            return Game.Core.sequenceManager.currentScene is not BattleScene;
        }, "the scripted battle's end", 60 * 40);
        Assert.True(aimed, $"the boss's scripted special move never came (battle in {battle.state.GetState()}/{battle.battleState.GetState()}/{battle.battleState.GetChild().GetState()}, boss {battle.battleCharacterManager?.GetEnemyCharacterList(true).Count(c => c.IsBoss())}, party [{string.Join(", ", battle.battleCharacterManager?.GetPlayerCharacterList(true).Select(c => c.param.resourceId) ?? [])}]); {Describe(client)}");
        Assert.Equal(BattleController.TutorialUltimateTarget, target?.param.resourceId);
        Assert.Null(battle.battleWindow);
        Assert.Equal("TutorialGacha", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
    }

    // Frames of a thirtieth of a second each, back to back, until the condition holds.
    private static void FastForward(ClientRun client, Func<bool> done, string what, int maxFrames)
    {
        var delta = client.Host.Delta;
        client.Host.Delta = 1f / 30f;
        try
        {
            for (var frame = 0; frame < maxFrames; frame++)
            {
                if (done())
                    return;
                client.Host.Step();
            }
        }
        finally
        {
            client.Host.Delta = delta;
        }
        throw new TimeoutException($"{maxFrames} frames without {what}. {Describe(client)}");
    }
}
