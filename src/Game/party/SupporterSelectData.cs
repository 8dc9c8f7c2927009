namespace Game;

/// <summary>The plain record of one offered supporter.</summary>
public sealed class SupporterSelectData : ISupporterSelectData
{
    public IFriendUserData? friendUserData { get; set; }

    public bool isFriend { get; set; }
}
