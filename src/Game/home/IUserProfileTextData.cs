namespace Game;

/// <summary>Read view of a row of the UserProfile text sheet.</summary>
public interface IUserProfileTextData
{
    UserProfileTextType userProfileTextType { get; }

    string dispText { get; }
}
