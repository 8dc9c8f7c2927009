namespace Game;

// The fight's end: every character stops, the winners celebrate, and the win or lose state runs to its end.
public partial class BattleController
{
    private bool UpdateEnd(SubState _battle)
    {
        if (_battle.IsOnEnter())
        {
            massAi?.DelFlag(MassAI.AIFlag.BattleReady);
            var won = _battle.IsState((int)BattleState.Win);
            SetCharacterWinState(won ? CorpsType.Player : CorpsType.Enemy);
            battleAction = won ? new BattleWinState(this, refTransform) : new BattleLoseState(this, refTransform);
        }
        if (battleAction?.IsKilled() != true)
            return false;
        battleAction = null;
        return true;
    }

    private void EndFight()
    {
        OnBattleEnd();
        battleWindow?.Close();
        battleWindow = null;
        // The popups stand on the effect layer over every window: they go with the HUD, not over the result (and a
        // skill or passive still going off after the end, a shot in flight or a win pose's passive, shows none).
        playerLogManager?.HideAll();
        enemyLogManager?.HideAll();
        CloseBossGauge();
        SetTimeScale(1f);
    }

    /// <summary>The characters end their battle, the music fades, the living player units (pawns not counted) are what the end reports, and the tutorial hears of the end.</summary>
    public void OnBattleEnd()
    {
        if (Core.IsCreated && Core.main.audioManager != null)
            Core.audioManager.StopBGM(1.2f);
        battleResultInfo.aliveCount = GetPlayerUnitCount();
        NotifyBattleEnd();
        TutorialManager.Send(TutorialCommand.BattleEnd, this);
    }

    /// <summary>Every living character of the side that is not a boss strikes its win pose.</summary>
    public void SetCharacterWinState(CorpsType _side)
    {
        foreach (var chara in Living(_side))
        {
            if (!chara.IsBoss())
                chara.ChangeAction(Character.Action.Win);
        }
    }
}
