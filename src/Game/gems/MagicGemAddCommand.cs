namespace Game;

/// <summary>Adds a granted magic gem to the owned gems; refused when a gem of that id is already owned.</summary>
public sealed class MagicGemAddCommand : UserDataManager.ChangeUserDataCommand
{
    public MagicGemAddCommand(MagicGemData _target) => target = _target ?? throw new ArgumentNullException(nameof(_target));

    public MagicGemData target { get; set; }

    protected override bool ValidateInternal() => !magicGemDatas.ContainsKey(target.id);

    protected override void ExecInternal() => magicGemDatas.Add(target.id, target);

    protected override void Notify() => observer.subject.magicGemDataSubject.Notify(target, MagicGemDataAction.Receive);
}
