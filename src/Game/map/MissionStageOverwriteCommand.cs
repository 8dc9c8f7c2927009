namespace Game;

/// <summary>Replaces the player's record of a stage box by the server's and tells the area icons.</summary>
public sealed class MissionStageOverwriteCommand : UserDataManager.ChangeUserDataCommand
{
    public MissionStageOverwriteCommand(MissionStageUserData _target) => target = _target;

    public MissionStageUserData target { get; }

    protected override bool ValidateInternal() => true;

    protected override void ExecInternal() => missionStageDatas[target.missionStageId] = target;

    protected override void Notify() => observer.subject.missionStageDataSubject.Notify(target);
}
