/*
 * Describes one magic gem of a tower enemy as a main effect and four numbered sub effects, with a
 * type and a value for each.
 */
namespace Game;

/// <summary>Read view of <see cref="TowerEnemyMagicGemData"/>.</summary>
public interface ITowerEnemyMagicGemData
{
    int id { get; }

    int magicGemId { get; }

    int mainEffectType { get; }

    int mainValue { get; }

    int subEffectType1 { get; }

    int subEffectValue1 { get; }

    int subEffectType2 { get; }

    int subEffectValue2 { get; }

    int subEffectType3 { get; }

    int subEffectValue3 { get; }

    int subEffectType4 { get; }

    int subEffectValue4 { get; }
}
