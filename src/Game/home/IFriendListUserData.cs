/*
 * Getter-only contract for one user in a friend list, giving the unit as a plain id and level,
 * unlike IFriendUserData.
 */
namespace Game;

/// <summary>Read-only view of <see cref="FriendListUserData"/>.</summary>
public interface IFriendListUserData
{
    int tMemberId { get; }

    string? userName { get; }

    string? userComment { get; }

    int userLevel { get; }

    TimeData? modifiedData { get; }

    int unitMId { get; }

    int unitLevel { get; }

    FriendStatusType friendStatusType { get; }

    int totalPower { get; }
}
