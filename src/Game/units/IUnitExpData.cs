namespace Game;

/// <summary>Read view of <see cref="UnitExpData"/>.</summary>
public interface IUnitExpData
{
    int level { get; }

    int exp { get; }

    int totalExp { get; }
}
