namespace Game;

/// <summary>Read view of <see cref="PlayerExpData"/>.</summary>
public interface IPlayerExpData
{
    int level { get; }

    int exp { get; }

    int totalExp { get; }

    int maxActPoint { get; }
}
