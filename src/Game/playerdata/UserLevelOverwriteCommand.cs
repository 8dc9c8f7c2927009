namespace Game;

/// <summary>Sets the player level, as the server reports it.</summary>
public sealed class UserLevelOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public UserLevelOverwriteCommand(int _userLevel)
    {
        userLevel = _userLevel;
    }

    public int userLevel { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.countryLevel = userLevel;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
