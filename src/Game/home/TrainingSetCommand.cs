namespace Game;

/// <summary>Puts the server's training record in place of the player's.</summary>
public sealed class TrainingSetCommand : UserDataManager.ChangeUserDataCommand
{
    public TrainingSetCommand(TrainingData? _target) => target = _target ?? new TrainingData();

    public TrainingData target { get; set; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal()
    {
        trainingData = target;
        Core.gameTimeManager.trainingTimer.UpdateTimer();
    }

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
