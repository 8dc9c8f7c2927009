namespace Game;

// The stage set-up's special-move users and skill logs of both sides, and what the battle's end tells the characters.
public partial class BattleController
{
    /// <summary>
    /// Both sides' automatic special-move users under the controller, and both skill logs on the UI effect layer
    /// (on the controller's own object when there is no window canvas).
    /// </summary>
    public void SetupSkillUsers()
    {
        playerUltimateUser = new UltimateUser(this, refTransform, CorpsType.Player);
        enemyUltimateUser = new UltimateUser(this, refTransform, CorpsType.Enemy);
        var layer = (Core.IsCreated ? Core.main.uiWindowManager?.uiEffectTransform : null) ?? refTransform;
        playerLogManager = new SkillLogManager(this, layer, CorpsType.Player);
        enemyLogManager = new SkillLogManager(this, layer, CorpsType.Enemy);
    }

    // Every living character ends its battle: its pending special-move effects are cancelled.
    private void NotifyBattleEnd()
    {
        foreach (var chara in Living(CorpsType.Both))
            chara.OnBattleEnd();
    }
}
