namespace Game;

/// <summary>Sets the experience gathered within the player level, as the server reports it.</summary>
public sealed class UserExpOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public UserExpOverwriteCommand(int _userExp)
    {
        userExp = _userExp;
    }

    public int userExp { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.countryExp = userExp;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
