/*
 * Gives a unit id, four item ids each with a matching count, and one exp value, all without
 * setters.
 */
namespace Game;

/// <summary>Read view of <see cref="EvoExpData"/>.</summary>
public interface IEvoExpData
{
    int unitId { get; }

    int itemId { get; }

    int num { get; }

    int itemId2 { get; }

    int num2 { get; }

    int itemId3 { get; }

    int num3 { get; }

    int itemId4 { get; }

    int num4 { get; }

    int exp { get; }
}
