namespace Game;

// The buffable stats: the effective value is the base plus the running buff part, summed on every read.
public partial class CharacterParam
{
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

    /// <summary>True for a summoned character.</summary>
    public bool summonUnit { get; set; }

    /// <summary>The leader of a pawn or summon.</summary>
    public WeakReference<Character>? parentRef { get; set; }
}
