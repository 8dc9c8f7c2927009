namespace Game;

/// <summary>The set bonus of one gem kind worn on a unit: how many are worn and the bonus the full sets give.</summary>
public sealed class MagicGemComboEffect
{
    /// <summary>The gem master id of the kind.</summary>
    public MagicGemType magicGemType { get; set; }

    public int count { get; set; }

    /// <summary>Full sets times the kind's combo value; 0 for a kind without a master record.</summary>
    public int value { get; set; }
}
