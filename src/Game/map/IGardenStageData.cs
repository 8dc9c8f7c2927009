/*
 * Gives read access to a garden stage; its open days are seven separate flags, so a reader picks
 * the getter for the weekday.
 */
namespace Game;

/// <summary>Read view of <see cref="GardenStageData"/>.</summary>
public interface IGardenStageData
{
    int id { get; }

    ItemId itemId { get; }

    string stageName { get; }

    bool campaignTarget { get; }

    string resourcePath { get; }

    bool sunday { get; }

    bool monday { get; }

    bool tuesday { get; }

    bool wednesday { get; }

    bool thursday { get; }

    bool friday { get; }

    bool saturday { get; }
}
