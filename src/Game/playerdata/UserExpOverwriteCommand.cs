namespace Game;

/// <summary>Sets the experience gathered within the player level, as the server reports it.</summary>
public sealed class UserExpOverwriteCommand : UserRecordCommand
{
    public UserExpOverwriteCommand(int _userExp)
    {
        userExp = _userExp;
    }

    public int userExp { get; set; }

    protected override void ExecInternal()
    {
        userData.countryExp = userExp;
    }
}
