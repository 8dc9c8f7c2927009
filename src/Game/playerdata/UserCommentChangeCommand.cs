namespace Game;

/// <summary>Sets the profile comment once the server has accepted it.</summary>
public sealed class UserCommentChangeCommand : UserDataManager.ChangeUserDataCommand
{
    public UserCommentChangeCommand(string _comment)
    {
        comment = _comment;
    }

    public string comment { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        userData.comment = comment;
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
