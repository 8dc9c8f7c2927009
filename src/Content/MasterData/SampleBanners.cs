using System.Globalization;

namespace Content.MasterData;

/// <summary>
/// The home's sample banners: the running event (over its term), the rare gacha, the event notices and the
/// party menu, each with its own placeholder picture.
/// </summary>
public static class SampleBanners
{
    public const string EventImage = "banner_event";
    public const string GachaImage = "banner_gacha";
    public const string NoticeImage = "banner_notice";
    public const string PartyImage = "banner_party";

    /// <summary>The picture names, for the bundles.</summary>
    public static IReadOnlyList<string> Images { get; } = [EventImage, GachaImage, NoticeImage, PartyImage];

    /// <summary>The banners as the home top answers them, the event's dated around <paramref name="eventAnchor"/> as the event is.</summary>
    public static BannerData[] Create(DateTimeOffset eventAnchor) =>
    [
        new()
        {
            id = 1,
            bannerAssetName = EventImage,
            bannerType = BannerType.SCENE_CHANGE_EVENT,
            param = SampleEventData.EventId.ToString(CultureInfo.InvariantCulture),
            startTime = TimeData.CreateTimeData((eventAnchor - SampleEventData.StartedBefore).ToUnixTimeSeconds()),
            endTime = TimeData.CreateTimeData((eventAnchor + SampleEventData.EndsAfter).ToUnixTimeSeconds()),
        },
        new() { id = 2, bannerAssetName = GachaImage, bannerType = BannerType.SCENE_CHANGE_GACHA, param = SampleGacha.RareGachaId.ToString(CultureInfo.InvariantCulture) },
        new() { id = 3, bannerAssetName = NoticeImage, bannerType = BannerType.INFORMATION, param = InformationTypeExtention.GetName(InformationType.Event) },
        new() { id = 4, bannerAssetName = PartyImage, bannerType = BannerType.SCENE_CHANGE_UNIT, param = "" },
    ];
}
