/*
 * Gives read access to a tower stage whose texts and dates may be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="TowerStageData"/>.</summary>
public interface ITowerStageData
{
    int id { get; }

    string? stageName { get; }

    TimeData? startDate { get; }

    TimeData? endDate { get; }

    string? resourcePath { get; }
}
