/*
 * Stores the text id as a plain int, which the property exposes as the enum and the row uses as
 * its key.
 */
namespace Game;

/// <summary>One row of the UserProfile text sheet.</summary>
public class UserProfileTextData : TextSheetRow, IUserProfileTextData
{
    private int m_UserProfileTextType;

    public UserProfileTextType userProfileTextType { get => (UserProfileTextType)m_UserProfileTextType; set => m_UserProfileTextType = (int)value; }

    public override int key => m_UserProfileTextType;
}
