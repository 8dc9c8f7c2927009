namespace Game;

/// <summary>Takes the player out of the pre-registration state.</summary>
public sealed class TutorialClearCommand : UserRecordCommand
{
    protected override void ExecInternal() => userData.pre = false;
}
