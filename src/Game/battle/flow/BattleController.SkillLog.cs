namespace Game;

// The two sides' skill logs and special-move users, and the log lines the characters send.
public partial class BattleController
{
    /// <summary>The player's side's skill log.</summary>
    public SkillLogManager? playerLogManager { get; set; }

    /// <summary>The enemy side's skill log.</summary>
    public SkillLogManager? enemyLogManager { get; set; }

    /// <summary>The player's side's automatic special-move user.</summary>
    public UltimateUser? playerUltimateUser { get; set; }

    /// <summary>The enemy side's automatic special-move user.</summary>
    public UltimateUser? enemyUltimateUser { get; set; }

    /// <summary>The cut-in window on screen, or none.</summary>
    public UltimateWindowController? ultimateWindow { get; set; }

    /// <summary>
    /// A line for the skill log of the character's side; nothing when the performance setting turns the log off
    /// (a battle without a chosen setting shows it).
    /// </summary>
    public void AddLog(Character _chara, string _log, SkillLogType _type)
    {
        if (battleData.setting is { skillLog: false })
            return;
        if ((_chara.IsPlayer() ? playerLogManager : enemyLogManager) is not { } manager)
            return;
        var line = manager.TakeLine();
        line.skillLogType = _type;
        line.uniqueId = _chara.uniqueId;
        line.resourceId = _chara.param.resourceId;
        line.log = _log;
        line.isPawn = _chara.IsPawn();
        manager.AddLog(line);
    }
}
