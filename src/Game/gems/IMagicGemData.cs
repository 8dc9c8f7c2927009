/*
 * Getter-only contract for an owned gem; effects are read by index below the matching count, and a
 * sub effect may be null.
 */
namespace Game;

/// <summary>One owned magic gem, read-only.</summary>
public interface IMagicGemData
{
    int id { get; }

    int magicGemId { get; }

    int rare { get; }

    int level { get; }

    int grade { get; }

    int bonusPowerupCount { get; }

    int refineCount { get; }

    int GetMainEffectNum();

    IMagicGemEffectData GetMainEffect(int _index);

    int GetSubEffectNum();

    IMagicGemEffectData? GetSubEffect(int _index);
}
