namespace Game;

/// <summary>
/// The shared form of the commands that write the player's own record (points, coins, name, level, the
/// pre-registration flag): the server has already decided the change, so it always applies, and the user-data
/// observers are told.
/// </summary>
public abstract class UserRecordCommand : UserDataManager.ChangeUserDataCommand
{
    protected sealed override bool ValidateInternal() => true;

    protected sealed override void Notify() => observer.subject.userData.Notify(userData);
}
