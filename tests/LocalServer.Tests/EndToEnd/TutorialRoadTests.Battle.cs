using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The battles of the tutorial as the player meets them, fast-forwarded: frames stepped back to back at a fixed
// pace instead of waiting on the wall clock.
public sealed partial class TutorialRoadTests
{
    // The scripted battle after the opening: the tutorial's own party against its boss wave on a screen without controls;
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

    // The first quest battle with the guide: each talk tapped through while the battle waits, the special move given
    // with a full gauge in the second wave and dragged from the first unit's icon onto the field, the win; the step is
    // saved as done, the quest is cleared on the server, and the result leads to the map, its help and back home,
    // where the tutorial is over.
    private static void PlayTheFirstQuestBattle(ClientRun client, QuestRoad road)
    {
        static Tutorial5Battle? Battle() => Step() as Tutorial5Battle;
        var aimed = false;
        FastForward(client, () =>
        {
            if (Battle()?.state.GetState() is { } talk and ((int)Tutorial5Battle.Step.ZideroTalk1 or (int)Tutorial5Battle.Step.ZideroTalk2 or (int)Tutorial5Battle.Step.ZideroTalk3 or (int)Tutorial5Battle.Step.ZideroTalk4))
                ListenToTalk(client, () => Battle()?.state.GetState() != talk, "the guide's talk in the battle");
            if (!aimed && Battle()?.state.IsState((int)Tutorial5Battle.Step.WaitUltimate) == true)
            {
                DragTheSpecialMove(client, road.Battle, Battle()!);
                aimed = true;
            }
            return road.Battle.battleAction is BattleWinState;
        }, "the first quest's win", 60 * 240);
        Assert.True(aimed, "the special move was never handed over");
        // The end is reached only through the special move's aim and its firing, and the third wave's start.
        Assert.Equal((int)Tutorial5Battle.Step.End, Battle()?.state.GetState());
        WaitFor(client, () => PlayerPrefsController.LoadTutorialProgress().tutorialStep == "GameStart", "the tutorial's last step saved");

        road.CloseResultAndFollow();
        Assert.Equal(1011, road.Store.Player(road.AccountId).ClearedQuest);
        Assert.Contains(((int)QuestType.Story, 1011, 1), road.Store.Battles(road.AccountId));
        // The tutorial is over on the map: its help shows once (closed by pointer), then the header's back leads home.
        Described(client, () =>
        {
            road.WaitMap();
            Assert.True(Game.Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.Map), "the map's help was not shown after the tutorial");
            client.Tap(() => road.Map.areaSelectController?.header?.header.entity?.m_BackButton, "the map header's back");
        });
        WaitScene<HomeScene>(client, "home after the tutorial");
        Assert.Null(Step());
        Assert.False(Game.Core.tutorialManager.IsTutorial());
    }

    // The battle waits darkened with the first unit's icon under the lifting finger and every other control off; the
    // finger presses that icon, lifts over the field, and the move is fired there, after which the screen is bright
    // again and the battle's animations are back on its own clock.
    private static void DragTheSpecialMove(ClientRun client, BattleController battle, Tutorial5Battle step)
    {
        var window = battle.battleWindow!.window.entity!;
        var icons = window.battleUnitIconList;
        var first = icons[0].m_Button!;
        WaitFor(client, () => step.pointerList.controllerList.Any(f => f.pointer.go?.Parent == first.Owner), "the finger on the first unit's icon");
        var finger = Assert.Single(step.pointerList.controllerList);
        Assert.Equal(TutorialPointerType.Up, finger.pointerType);
        Assert.True(window.filter!.Owner.ActiveInHierarchy, "the screen is not darkened");
        Assert.Equal(0f, Game.Core.main.World.Time.TimeScale);
        Assert.All(window.Owner.GetComponentsInChildren<ButtonEx>().Where(b => b != first), b => Assert.False(b.IsEnable(), b.Owner.Name + " still takes presses"));
        Assert.True(first.IsEnable());

        var from = ScreenInput.ScreenPoint(first.Owner);
        var field = new System.Numerics.Vector2(640f, 380f);
        client.Host.PointerDown(from);
        client.Host.Step();
        WaitFor(client, () => step.state.IsState((int)Tutorial5Battle.Step.SelectTarget) && !window.filter.Owner.ActiveInHierarchy, "the aim of the special move on the bright screen");
        for (var i = 1; i <= 6; i++)
        {
            client.Host.PointerMove(System.Numerics.Vector2.Lerp(from, field, i / 6f));
            client.Host.Step();
        }
        client.Host.PointerUp(field);
        WaitFor(client, () => step.state.GetState() >= (int)Tutorial5Battle.Step.WaitCommand5, "the special move fired over the field");
        Assert.Empty(step.pointerList.controllerList);
        Assert.False(window.filter.Owner.ActiveInHierarchy);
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
