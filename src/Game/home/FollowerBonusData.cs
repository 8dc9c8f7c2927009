namespace Game;

/// <summary>The follower bonus of the login bonus answer.</summary>
public sealed class FollowerBonusData : IFollowerBonusData
{
    private int m_FollowCount;
    private int m_FollowPoint;

    public int followCount { get => m_FollowCount; set => m_FollowCount = value; }

    public int followPoint { get => m_FollowPoint; set => m_FollowPoint = value; }
}
