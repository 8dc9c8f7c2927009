namespace Game;

/// <summary>Sets the profile comment once the server has accepted it.</summary>
public sealed class UserCommentChangeCommand : UserRecordCommand
{
    public UserCommentChangeCommand(string _comment)
    {
        comment = _comment;
    }

    public string comment { get; set; }

    protected override void ExecInternal()
    {
        userData.comment = comment;
    }
}
