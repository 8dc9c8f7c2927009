namespace Game;

/// <summary>The animation states of a damage number, one per kind.</summary>
public enum DamageTipTrigger
{
    damage = 0,
    critical_damage = 1,
    ultimate_damage = 2,
    weak_damage = 3,
    dot_damage = 4,
    heal = 5,
}

/// <summary>Member names of <see cref="DamageTipTrigger"/>, and the animation hash of each.</summary>
public abstract class DamageTipTriggerExtention : EnumNames<DamageTipTrigger>
{
    public const int DamageTipTriggerNum = 6;

    private static int[]? s_Hashes;

    /// <summary>The animation system's hash of the state's name, computed once for all six.</summary>
    public static int GetAnimeHash(DamageTipTrigger type)
    {
        if (s_Hashes == null)
        {
            // The members are 0..5: counted, not listed, since listing them (Enum.GetValues) compiles its generic
            // code in the first damage's frame.
            var hashes = new int[DamageTipTriggerNum];
            for (var i = 0; i < hashes.Length; i++)
                hashes[i] = Engine.AnimatorHash.Of(GetName((DamageTipTrigger)i));
            s_Hashes = hashes;
        }
        return s_Hashes[(int)type];
    }
}
