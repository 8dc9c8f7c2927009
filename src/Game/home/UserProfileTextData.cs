namespace Game;

/// <summary>One row of the UserProfile text sheet.</summary>
public class UserProfileTextData : IUserProfileTextData, IKey, IEnumToText
{
    private int m_UserProfileTextType;
    private string? m_DispText;

    public UserProfileTextType userProfileTextType { get => (UserProfileTextType)m_UserProfileTextType; set => m_UserProfileTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_UserProfileTextType;
}
