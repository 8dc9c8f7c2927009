namespace Game;

/// <summary>Sets the player level, as the server reports it.</summary>
public sealed class UserLevelOverwriteCommand : UserRecordCommand
{
    public UserLevelOverwriteCommand(int _userLevel)
    {
        userLevel = _userLevel;
    }

    public int userLevel { get; set; }

    protected override void ExecInternal()
    {
        userData.countryLevel = userLevel;
    }
}
