namespace LocalServer;

/// <summary>
/// A few sample players who lend a unit, so a lone local player has supporters and someone to follow. They are
/// no accounts: their member ids lie above every account id the database hands out.
/// </summary>
internal static class SampleSupporters
{
    /// <summary>Sample players' member ids start above every account id the database hands out.</summary>
    public const int MemberBase = 2_000_000_000;

    private const string Comment = "よろしく!";

    private static readonly (string Name, int UnitMId, int Level)[] s_players =
    [
        ("旅の剣士", 102, 20),
        ("森の射手", 104, 15),
        ("白の魔導士", 106, 25),
    ];

    /// <summary>The member ids of every sample player, in list order.</summary>
    public static IEnumerable<int> MemberIds => Enumerable.Range(MemberBase + 1, s_players.Length);

    /// <summary>Whether the id is in the sample players' range, known or not.</summary>
    public static bool IsSample(long memberId) => memberId > MemberBase;

    /// <summary>Whether the id names one of the sample players.</summary>
    public static bool Exists(long memberId) => Find(memberId) != null;

    /// <summary>The sample player as a supporter with its lent unit; none for an id that names none.</summary>
    public static FriendUserData? Supporter(long memberId, ConnectionMasterData master)
    {
        if (Find(memberId) is not (var name, var unitMId, var level))
            return null;
        var unit = master.unitMDatas!.First(u => u.unitId == unitMId);
        var pawn = master.pawnDatas!.First(p => p.pawnId == unit.defaultPawnId);
        return new FriendUserData
        {
            tMemberId = (int)memberId,
            userName = name,
            userComment = Comment,
            userLevel = level,
            modifiedData = TimeData.CreateTimeData(0),
            equipUnitData = new EquipUnitData
            {
                unitData = new UnitData { id = (int)memberId, unitMId = unitMId, level = level, pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum, magicGemsIds = [] },
                equipMagicGems = [],
            },
            friendStatusType = FriendStatusType.Other,
        };
    }

    /// <summary>The sample player as the friend lists show one the player follows; none for an id that names none.</summary>
    public static FriendListUserData? Followed(long memberId)
    {
        if (Find(memberId) is not (var name, var unitMId, var level))
            return null;
        return new FriendListUserData
        {
            tMemberId = (int)memberId,
            userName = name,
            userComment = Comment,
            userLevel = level,
            modifiedData = TimeData.CreateTimeData(0),
            unitMId = unitMId,
            unitLevel = level,
            friendStatusType = FriendStatusType.Follow,
        };
    }

    private static (string Name, int UnitMId, int Level)? Find(long memberId)
    {
        var index = memberId - MemberBase - 1;
        return index >= 0 && index < s_players.Length ? s_players[index] : null;
    }
}
