namespace Game;

/// <summary>The decision timer and damage sums a boss keeps; the boss owns it.</summary>
public class CreateBossSkillRequest
{
    /// <summary>Seconds left before the next decision while idle.</summary>
    public float timeCount { get; set; }

    /// <summary>Damage taken since the last strong flash.</summary>
    public int damageCount { get; set; }

    /// <summary>Threshold of <see cref="damageCount"/>.</summary>
    public int maxDamageCount { get; set; }

    /// <summary>Damage from attackers since the last flinch.</summary>
    public int bossKnockBackCount { get; set; }

    /// <summary>Threshold of <see cref="bossKnockBackCount"/>.</summary>
    public int maxBossKnockBackCount { get; set; }
}
