namespace Game;

/// <summary>Read view of a row of the FriendList text sheet.</summary>
public interface IFriendListTextData
{
    FriendListTextType friendListTextType { get; }

    string dispText { get; }
}
