/*
 * Getter-only contract for one friend user, whose unit is a nullable EquipUnitData, so readers
 * must handle its absence.
 */
namespace Game;

/// <summary>Read-only view of <see cref="FriendUserData"/>.</summary>
public interface IFriendUserData
{
    int tMemberId { get; }

    string? userName { get; }

    string? userComment { get; }

    int userLevel { get; }

    TimeData? modifiedData { get; }

    EquipUnitData? equipUnitData { get; }

    FriendStatusType friendStatusType { get; }
}
