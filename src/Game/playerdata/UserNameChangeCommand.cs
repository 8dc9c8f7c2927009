namespace Game;

/// <summary>Sets the player's name once the server has accepted it.</summary>
public sealed class UserNameChangeCommand : UserDataManager.ChangeUserDataCommand
{
    public UserNameChangeCommand(string _name)
    {
        name = _name;
    }

    public string name { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.userName = name;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
