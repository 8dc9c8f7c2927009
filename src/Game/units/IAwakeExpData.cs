namespace Game;

/// <summary>Read view of <see cref="AwakeExpData"/>.</summary>
public interface IAwakeExpData
{
    int baseUnitId { get; }

    int exp { get; }

    int convertExp { get; }
}
