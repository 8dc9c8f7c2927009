/*
 * Getter-only contract for the home screen's two balloon texts, which may be null, and its notice,
 * gift, mission and friend-request indicators.
 */
namespace Game;

/// <summary>Read-only view of <see cref="HomeTopViewData"/>.</summary>
public interface IHomeTopViewData
{
    string? shopBalloonText { get; }

    string? gachaBalloonText { get; }

    bool existNewInfo { get; }

    int getableGiftCount { get; }

    int getableMissionRewardCount { get; }

    bool existFriendRequest { get; }
}
