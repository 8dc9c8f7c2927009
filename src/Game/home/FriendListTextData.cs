namespace Game;

/// <summary>One row of the FriendList text sheet.</summary>
public class FriendListTextData : TextSheetRow, IFriendListTextData
{
    private int m_FriendListTextType;

    public FriendListTextType friendListTextType { get => (FriendListTextType)m_FriendListTextType; set => m_FriendListTextType = (int)value; }

    public override int key => m_FriendListTextType;
}
