namespace Game;

// The buffable stats: the effective value is the base plus the running buff part, summed on every read.
public partial class CharacterParam
{
    private float _sp;

    public int maxHp { get; set; }

    public int hp { get; set; }

    public int atk { get; set; }

    public int def { get; set; }

    /// <summary>Walking speed, percent of <see cref="kBaseMoveSpd"/>.</summary>
    public int moveSpd { get; set; }

    /// <summary>Attack animation speed, percent.</summary>
    public int motionSpd { get; set; }

    /// <summary>Critical rate, percent.</summary>
    public int criticalRate { get; set; }

    /// <summary>Critical damage, percent.</summary>
    public int criticalDamage { get; set; }

    public int buffAtk { get; set; }

    public int buffDef { get; set; }

    public int buffMotionSpd { get; set; }

    public int buffCtr { get; set; }

    public int buffCtd { get; set; }

    public int fixedAtk => atk + buffAtk;

    public int fixedDef => def + buffDef;

    public int fixedSpd => motionSpd + buffMotionSpd;

    public int fixedCtr => criticalRate + buffCtr;

    public int fixedCtd => criticalDamage + buffCtd;

    /// <summary>
    /// Current SP. Only a unit with a special move holds any; a write above <see cref="maxSp"/> stores
    /// <see cref="maxSp"/>, and there is no lower bound (spending the cost may leave it below 0).
    /// </summary>
    public float sp
    {
        get => _sp;
        set
        {
            if (charaType != CharacterType.Unit || ultimateType == UltimateType.None)
                return;
            _sp = Math.Min(maxSp, value);
        }
    }

    /// <summary>SP one special move costs.</summary>
    public float maxSp { get; set; } = 3f;

    /// <summary>SP one landed hit of this character earns.</summary>
    public float stealSp { get; set; }

    /// <summary>Radius of the body circle hits test against.</summary>
    public float damageR { get; set; }

    public float attackR { get; set; }

    /// <summary>Half side of the square in which the character looks for foes.</summary>
    public float searchR { get; set; }

    /// <summary>Speed of the move step of a skill.</summary>
    public float skillMoveSpd { get; set; }

    /// <summary>Attacks made in the battle.</summary>
    public int totalTurn { get; set; } = -1;

    /// <summary>Attacks made since the last skill.</summary>
    public int turn { get; set; } = -1;

    /// <summary>Attacks made since the last special move.</summary>
    public int ultimateTurn { get; set; } = -1;

    public int ultimateExecCount { get; set; }

    public int execSkillCount { get; set; }

    /// <summary>Accumulated stun value.</summary>
    public int stun { get; set; }

    /// <summary>Accumulated knock-back value.</summary>
    public int knockBack { get; set; }
}
