namespace Game;

/// <summary>Adds the items, free coins and mana of a present box, each as its own command; it tells no one itself.</summary>
public sealed class PresentBoxAddCommand : SilentRecordCommand
{
    public PresentBoxAddCommand(IPresentBoxData _target) => target = _target;

    public IPresentBoxData target { get; set; }

    protected override void ExecInternal()
    {
        foreach (var item in target.addItemDatas ?? [])
            new ItemAddCommand(item).Exec();
        foreach (var coins in target.freeCoins ?? [])
            new FreeCoinAddCommand(coins).Exec();
        foreach (var mana in target.powerupPoints ?? [])
            new PowerupPointAddCommand(mana).Exec();
    }
}
