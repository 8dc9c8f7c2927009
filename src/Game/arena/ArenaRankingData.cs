namespace Game;

/// <summary>The three rankings of an arena: the top, the friends and the players near the player.</summary>
public sealed class ArenaRankingData : IArenaRankingData, IKey
{
    private int m_ArenaId;
    private ArenaRankingUserData[]? m_TopRankArenaDatas;
    private ArenaRankingUserData[]? m_FriendArenaDatas;
    private ArenaRankingUserData[]? m_NearArenaDatas;

    public int arenaId { get => m_ArenaId; set => m_ArenaId = value; }

    public ArenaRankingUserData[]? topRankArenaDatas { get => m_TopRankArenaDatas; set => m_TopRankArenaDatas = value; }

    public ArenaRankingUserData[]? friendArenaDatas { get => m_FriendArenaDatas; set => m_FriendArenaDatas = value; }

    public ArenaRankingUserData[]? nearArenaDatas { get => m_NearArenaDatas; set => m_NearArenaDatas = value; }

    public int key => m_ArenaId;
}
