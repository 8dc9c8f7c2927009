namespace Game;

/// <summary>Takes the player out of the pre-registration state.</summary>
public sealed class TutorialClearCommand : UserDataManager.ChangeUserDataCommand
{
    protected override bool ValidateInternal() => true;

    protected override void ExecInternal() => userData.pre = false;

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
