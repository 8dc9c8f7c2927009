namespace Game;

/// <summary>A change made on the detail screen's working copy of a unit, sent to the server as a batch later.</summary>
public abstract class UnitDetailCommand : UserDataManager.ChangeUserDataCommand
{
    protected UnitDetailCommand(UnitDetailDispData _target)
    {
        ArgumentNullException.ThrowIfNull(_target);
        target = _target;
    }

    /// <summary>The sandbox the command works on.</summary>
    public UnitDetailDispData target { get; }
}
