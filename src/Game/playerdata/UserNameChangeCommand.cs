namespace Game;

/// <summary>Sets the player's name once the server has accepted it.</summary>
public sealed class UserNameChangeCommand : UserRecordCommand
{
    public UserNameChangeCommand(string _name)
    {
        name = _name;
    }

    public string name { get; set; }

    protected override void ExecInternal()
    {
        userData.userName = name;
    }
}
