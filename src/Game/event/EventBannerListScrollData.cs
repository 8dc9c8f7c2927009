using System.Globalization;

namespace Game;

/// <summary>One entry of the event banner list: the banner and the event (or campaign) id its parameter names.</summary>
public sealed class EventBannerListScrollData
{
    public EventBannerListScrollData(IBannerData _bannerData)
    {
        ArgumentNullException.ThrowIfNull(_bannerData);
        bannerData = _bannerData;
        // A parameter that is no number names nothing: 0, which no event has.
        eventId = int.TryParse(_bannerData.param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
    }

    public int eventId { get; }

    public IBannerData bannerData { get; }
}
