using System.Globalization;

namespace Game;

/// <summary>
/// The player data's friend holder. It stays empty: the friend screens take their lists from the server.
/// Its two fixtures (nine made-up players, each lending a made-up unit) serve debugging only; nothing in the game calls them.
/// </summary>
public sealed class FriendDataManager
{
    public const int FixtureCount = 9;

    // Made-up member ids and units: nothing real carries them.
    private const int FixtureMemberId = 90001;
    private const int FixtureUnitMId = 900001;

    /// <summary>Nine players with the unit each lends, as supporter lists carry them.</summary>
    public FriendUserData[] CreateFriendUserDataFixtures() =>
        [.. Fixtures().Select(f => new FriendUserData
        {
            tMemberId = f.MemberId,
            userName = f.Name,
            userComment = "",
            userLevel = f.Level,
            modifiedData = TimeData.CreateTimeData(0),
            equipUnitData = new EquipUnitData { unitData = new UnitData { unitMId = f.UnitMId, level = f.Level }, equipMagicGems = [] },
            friendStatusType = f.Status,
        })];

    /// <summary>The same nine players as rows of the friend lists.</summary>
    public FriendListUserData[] CreateFriendListUserDataFixtures() =>
        [.. Fixtures().Select(f => new FriendListUserData
        {
            tMemberId = f.MemberId,
            userName = f.Name,
            userComment = "",
            userLevel = f.Level,
            modifiedData = TimeData.CreateTimeData(0),
            unitMId = f.UnitMId,
            unitLevel = f.Level,
            friendStatusType = f.Status,
            totalPower = 100 * f.Level,
        })];

    // Each made-up player: follow, follower and friend in turn.
    private static IEnumerable<(int MemberId, string Name, int Level, int UnitMId, FriendStatusType Status)> Fixtures() =>
        Enumerable.Range(0, FixtureCount).Select(i =>
            (FixtureMemberId + i, "テストユーザー" + (i + 1).ToString(CultureInfo.InvariantCulture), 10 * (i + 1), FixtureUnitMId + i, (FriendStatusType)((i % 3) + 1)));
}
