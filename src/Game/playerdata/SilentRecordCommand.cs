namespace Game;

/// <summary>
/// The shared form of the commands that write a record the server has already decided and no subject watches
/// (progress, clear missions, training, present boxes): the change always applies and no one is told; the
/// screens that show it read the live record.
/// </summary>
public abstract class SilentRecordCommand : UserDataManager.ChangeUserDataCommand
{
    protected sealed override bool ValidateInternal() => true;

    protected sealed override void Notify()
    {
    }
}
