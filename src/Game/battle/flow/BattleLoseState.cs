/*
 * Drives what follows a defeat as a small state machine stepped by OnUpdateState. LoseUI opens the
 * defeat window and reports the loss, then waits for the player's selection. A repeat battle next
 * passes through RepeatBattleResult until its summary is killed, while other battles go straight
 * to Close. Close ends the repeat state, requests the scene change for the quest type and kills
 * this object.
 */
using Engine;

namespace Game;

/// <summary>
/// The end of a lost or given-up quest battle: the defeat window, the loss reported without waiting for
/// its answer, a running repeat battle ended, and the way back to where the quest was chosen.
/// </summary>
public class BattleLoseState : ChildBehaviour, IBattleState
{
    /// <summary>
    /// The numbers are not the running order: a repeat battle goes 0, 2, 1 and any other 0, 1.
    /// </summary>
    public enum State
    {
        LoseUI = 0,
        Close = 1,
        RepeatBattleResult = 2,
    }

    private BattleLoseController? m_LoseWindow;

    /// <summary>The summary of a repeat battle that ended with this loss, while it shows.</summary>
    public RepeatBattleEnd? repeatEnd { get; private set; }

    public BattleLoseState(BattleController _battleController, SceneObject? _transform)
        : base(_battleController, _transform)
    {
        battleController = _battleController;
        state.SetState((int)State.LoseUI);
    }

    public BattleController battleController { get; }

    public BattleLoseController? loseWindow => m_LoseWindow;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.LoseUI:
                if (state.IsOnEnter())
                {
                    m_LoseWindow = (BattleLoseController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleLose);
                    // Inside the on-enter branch, so the loss is reported once and not on each
                    // frame the window waits.
                    Send(Core.battleManager.currentQuestType);
                }
                if (m_LoseWindow?.IsSelected() != true)
                    break;
                m_LoseWindow.Close();
                m_LoseWindow = null;
                // The repeat flag must be read here, before the Close state clears it, or the
                // summary would be skipped.
                state.SetState(Core.battleManager.repeatBattle ? (int)State.RepeatBattleResult : (int)State.Close, true);
                break;
            case State.RepeatBattleResult:
                if (state.IsOnEnter())
                    repeatEnd = new RepeatBattleEnd(this, null);
                if (repeatEnd?.IsKilled() != true)
                    break;
                repeatEnd = null;
                state.SetState((int)State.Close, true);
                break;
            case State.Close:
                if (state.IsOnEnter())
                {
                    Core.battleManager.ClearRepeatBattle();
                    Close(Core.battleManager.currentQuestType);
                }
                Kill();
                break;
        }
    }

    /// <summary>Reports the loss and does not wait; palace and tower report nobody alive.</summary>
    public void Send(QuestType _questType)
    {
        var manager = Core.battleManager;
        var alive = battleController.battleResultInfo.aliveCount;
        // A report is built only when the start data of that quest type is held; any other case
        // gives null and nothing is sent.
        object? record = _questType switch
        {
            QuestType.Story when manager.questData != null => new BattleConnection.Request.QuestEnd { _result = (int)BattleResult.Lose, _alive = alive },
            QuestType.Gargen when manager.gardenQuestData != null => new BattleConnection.Request.GardenQuestEnd { _result = (int)BattleResult.Lose, _alive = alive },
            QuestType.Palace when manager.palaceQuestData != null => new BattleConnection.Request.PalaceQuestEnd { _result = (int)BattleResult.Lose },
            QuestType.Tower when manager.towerQuestData != null => new BattleConnection.Request.TowerQuestEnd { _result = (int)BattleResult.Lose },
            QuestType.Event when manager.eventQuestData != null => new EventConnection.Request.ConnectionEventQuestEnd { _result = (int)BattleResult.Lose, _alive = alive },
            _ => null,
        };
        // The fallback path serves the tower. An arena loss also picks it, but its record is null,
        // so the method returns before the path is used.
        var path = _questType switch
        {
            QuestType.Story => BattleConnection.Uri.QuestEnd,
            QuestType.Gargen => BattleConnection.Uri.GardenEnd,
            QuestType.Palace => BattleConnection.Uri.PalaceEnd,
            QuestType.Event => EventConnection.Uri.GetUri(EventUriType.EventQuestEnd, EventQuestBattle.EventId()),
            _ => BattleConnection.Uri.TowerEnd,
        };
        if (record == null)
            return;
        var parameter = new Parameter(record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => { });
        Core.httpManager.WWW(path, parameter, false, true);
    }

    /// <summary>Back to the map, the tower after a floor, or the event's screen after an event quest.</summary>
    public static void Close(QuestType _questType)
    {
        // Event quests have their own way back, so they leave before the scene choice below.
        if (_questType == QuestType.Event)
        {
            EventQuestBattle.Close(false);
            return;
        }
        // Kinds not listed, such as arena, give null and request no scene change; the caller still
        // kills the state.
        var target = _questType switch
        {
            QuestType.Tower => SceneChangeLocater.TargetScene.Tower,
            QuestType.Story or QuestType.Gargen or QuestType.Palace => SceneChangeLocater.TargetScene.Map,
            _ => (SceneChangeLocater.TargetScene?)null,
        };
        if (target is { } scene)
            Core.sequenceManager.ExecChangeScene(scene, new SceneChangeRequest());
    }
}
