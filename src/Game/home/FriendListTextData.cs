namespace Game;

/// <summary>One row of the FriendList text sheet.</summary>
public class FriendListTextData : IFriendListTextData, IKey, IEnumToText
{
    private int m_FriendListTextType;
    private string? m_DispText;

    public FriendListTextType friendListTextType { get => (FriendListTextType)m_FriendListTextType; set => m_FriendListTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_FriendListTextType;
}
