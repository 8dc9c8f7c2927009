namespace Game;

/// <summary>Read view of <see cref="UnitChangeRebirthData"/>.</summary>
public interface IUnitChangeRebirthData
{
    int rare { get; }

    int rebirthItemNum { get; }
}
