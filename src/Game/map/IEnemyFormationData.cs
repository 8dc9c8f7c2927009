/*
 * Gives a formation's twelve positions as separate getters, so a reader that needs them by index
 * must gather them itself.
 */
namespace Game;

/// <summary>Read view of <see cref="EnemyFormationData"/>.</summary>
public interface IEnemyFormationData
{
    int id { get; }

    int pos1 { get; }

    int pos2 { get; }

    int pos3 { get; }

    int pos4 { get; }

    int pos5 { get; }

    int pos6 { get; }

    int pos7 { get; }

    int pos8 { get; }

    int pos9 { get; }

    int pos10 { get; }

    int pos11 { get; }

    int pos12 { get; }
}
