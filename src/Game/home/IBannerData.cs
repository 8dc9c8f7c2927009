/*
 * Getter-only contract for one banner, whose asset name, param, start time and end time may be
 * null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="BannerData"/>.</summary>
public interface IBannerData
{
    int id { get; }

    string? bannerAssetName { get; }

    BannerType bannerType { get; }

    string? param { get; }

    TimeData? startTime { get; }

    TimeData? endTime { get; }

    int key { get; }
}
