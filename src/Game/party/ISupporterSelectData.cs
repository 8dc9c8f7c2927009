namespace Game;

/// <summary>One supporter offered before a quest: the other player's record and whether he is a friend.</summary>
public interface ISupporterSelectData
{
    IFriendUserData? friendUserData { get; }

    bool isFriend { get; }
}
