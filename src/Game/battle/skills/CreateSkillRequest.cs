namespace Game;

/// <summary>What a character hands to a skill effect for one run.</summary>
public sealed class CreateSkillRequest
{
    /// <summary>The character making the request; the effect does not read it.</summary>
    public IBehaviour? parent { get; set; }

    public ISkillData? skillData { get; set; }

    public BattleCharacterManager? characterManager { get; set; }

    /// <summary>The invoker's parameters.</summary>
    public ICharacterParam? param { get; set; }

    /// <summary>The single target, or none.</summary>
    public ICharacterParam? target { get; set; }

    /// <summary>The targets of a lane skill, or none.</summary>
    public ICharacterParam[]? targetLane { get; set; }
}
