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
        [.. Enumerable.Range(0, FixtureCount).Select(i => new FriendUserData
        {
            tMemberId = FixtureMemberId + i,
            userName = FixtureName(i),
            userComment = "",
            userLevel = 10 * (i + 1),
            modifiedData = TimeData.CreateTimeData(0),
            equipUnitData = new EquipUnitData { unitData = new UnitData { unitMId = FixtureUnitMId + i, level = 10 * (i + 1) }, equipMagicGems = [] },
            friendStatusType = FixtureStatus(i),
        })];

    /// <summary>The same nine players as rows of the friend lists.</summary>
    public FriendListUserData[] CreateFriendListUserDataFixtures() =>
        [.. Enumerable.Range(0, FixtureCount).Select(i => new FriendListUserData
        {
            tMemberId = FixtureMemberId + i,
            userName = FixtureName(i),
            userComment = "",
            userLevel = 10 * (i + 1),
            modifiedData = TimeData.CreateTimeData(0),
            unitMId = FixtureUnitMId + i,
            unitLevel = 10 * (i + 1),
            friendStatusType = FixtureStatus(i),
            totalPower = 1000 * (i + 1),
        })];

    private static string FixtureName(int i) => "テストユーザー" + (i + 1).ToString(CultureInfo.InvariantCulture);

    // Follow, follower and friend in turn.
    private static FriendStatusType FixtureStatus(int i) => (FriendStatusType)((i % 3) + 1);
}
