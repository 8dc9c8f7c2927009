/*
 * Exposes a daily pass through getters alone, so code given this type reads the record without
 * setting its fields.
 */
namespace Game;

/// <summary>Read view of <see cref="DailyPassData"/>.</summary>
public interface IDailyPassData
{
    int id { get; }

    int os { get; }

    int passId { get; }

    string productId { get; }

    string name { get; }

    string description { get; }

    int price { get; }

    int period { get; }

    int sort { get; }

    string atlasPath { get; }

    string imagePath { get; }
}
