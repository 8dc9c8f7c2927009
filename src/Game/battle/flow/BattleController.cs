namespace Game;

/// <summary>The running battle: what the character manager reads of it.</summary>
public partial class BattleController
{
    /// <summary>The battle scene's character manager.</summary>
    public BattleCharacterManager? battleCharacterManager { get; set; }

    /// <summary>The army AI of the battle; made in the stage set-up.</summary>
    public MassAI? massAi { get; set; }
}
